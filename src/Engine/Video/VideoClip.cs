namespace Moxtel.Engine;

/// <summary>A short animation drawn by code. Every player builds a picture of its own from it.</summary>
public sealed class VideoClip(string name, float length, Func<VideoPicture> build)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public override string ToString() => name;

    internal VideoPicture Build() => build();
}

/// <summary>A dormant widget tree, and a function that makes it look as it does so many seconds into the clip.</summary>
public sealed record VideoPicture(ISceneNode Root, Action<float> ShowAt);
