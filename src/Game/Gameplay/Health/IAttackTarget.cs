namespace Moxtel.Bastivo.Gameplay.Attack;

using Moxtel.Bastivo.Gameplay.Health;

/// <summary>Something that can be attacked: an enemy or the castle.</summary>
public interface IAttackTarget
{
    Health Health { get; }
}
