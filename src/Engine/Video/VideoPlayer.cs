namespace Moxtel.Engine;

/// <summary>Plays its clip over its own rectangle as soon as it has one, in real time whatever the time scale.</summary>
public sealed class VideoPlayer(bool loops = true) : Component
{
    private VideoPicture? picture;

    /// <summary>Setting it starts the clip from its beginning; none leaves the player empty.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            field = value;
            Time = 0;
            picture?.Root.SetActive(false);
            picture?.Root.SceneObject.Destroy();
            picture = null;
            if (IsRunning)
                Show();
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>A clip that does not loop ends, and stays on its last picture.</summary>
    public bool IsPlaying => IsRunning && Clip != null && (loops || Time < Clip.Length);

    /// <summary>Injects the picture, which may need services for its texts.</summary>
    [Inject(Optional = true)] private Container? Container { get; set; }

    protected override void OnStarted() => Show();

    protected override void OnFrame()
    {
        if (Clip == null || !IsPlaying)
            return;

        var time = Time + Clock.UnscaledDeltaTime;
        Time = loops ? Maths.Repeat(time, Clip.Length) : MathF.Min(time, Clip.Length);
        Show();
    }

    private void Show()
    {
        if (Clip == null)
            return;

        if (picture == null)
        {
            picture = Clip.Build();
            var root = picture.Root.Stretched().SceneObject;
            if (Container == null)
                root.Spawn(Transform);
            else
                Container.Spawn(root, Transform);

            // Behind whatever else the player's object holds, such as a button over the video.
            root.Transform.SiblingIndex = 0;
        }

        picture.ShowAt(Time);
    }
}
