using System.Runtime.InteropServices;

namespace Moxtel.Engine;

/// <summary>Particles that left one place at one moment. Their seeds count up from the first.</summary>
internal readonly record struct Emission(
    MeshParticles Recipe, int Count, uint FirstSeed, double Time, Vector3 Position, Quaternion Rotation, float Scale);

/// <summary>Every particle in the world. They are kept here, not by their effects, so that a trail outlives its arrow.</summary>
internal sealed class WorldParticles
{
    private readonly List<Emission> emissions = [];
    private uint nextSeed;

    /// <summary>Sets aside seeds for so many particles, in the world or on a canvas, and gives the first.</summary>
    public uint TakeSeeds(int count) => (nextSeed += (uint)count) - (uint)count;

    public void Emit(MeshParticles recipe, int count, double time, Vector3 position, Transform emitter) =>
        emissions.Add(new Emission(recipe, count, TakeSeeds(count), time, position, emitter.Rotation, emitter.WorldScale.X));

    public void RemoveSpent() => emissions.RemoveAll(static emission => Clock.Time - emission.Time >= emission.Recipe.Life.Max);

    public void Draw(WorldPainter painter)
    {
        foreach (ref readonly var emission in CollectionsMarshal.AsSpan(emissions))
        {
            var age = (float)(Clock.Time - emission.Time);
            for (var i = 0u; i < emission.Count; i++)
                Draw(emission, new ParticleDice(emission.FirstSeed + i), age, painter);
        }
    }

    private static void Draw(in Emission emission, ParticleDice dice, float age, WorldPainter painter)
    {
        var recipe = emission.Recipe;
        var life = dice.Roll(recipe.Life);
        if (age >= life)
            return;

        var aim = dice.RollInCone(recipe.Spread);
        var particle = recipe.At(age, life, emission.Rotation.Rotate(new Vector3(aim.X, aim.Z, aim.Y)), ref dice);
        var rotation = recipe.Tumbles
            ? Quaternion.AroundAxis(dice.RollInCone(180), particle.Angle + dice.Roll() * 360)
            : emission.Rotation * Quaternion.AroundAxis(Vector3.Up, particle.Angle);

        var toWorld = Matrix4x4.CreateScale(particle.Size * emission.Scale) * Matrix4x4.CreateFromQuaternion(rotation);
        toWorld.Translation = emission.Position + particle.Offset * emission.Scale;
        painter.Add(recipe.Mesh, toWorld, recipe.Material, particle.Color);
    }
}
