using Moxtel.Holdrum.Effects;
using Moxtel.Holdrum.Equipments;

namespace Moxtel.Bastivo.Templates;

/// <summary>The classes that content may name for equippable items, their effects and their slots.</summary>
public static class EquipmentAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(EquippableComponent), typeof(EffectsComponent), typeof(SampleSlotAccessory));
        assets.AddClasses(typeof(DamageEffect), typeof(CritEffect), typeof(VFXEffect), typeof(StackProcEffect));
        assets.AddClass("DamageEffect.Leveling", typeof(DamageEffect.Leveling));
        assets.AddClass("CritEffect.Leveling", typeof(CritEffect.Leveling));
    }
}
