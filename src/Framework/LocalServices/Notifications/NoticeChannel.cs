namespace Moxtel.LocalServices;

/// <summary>How the device presents a kind of notice. Unless set, it is in no group and draws no extra attention.</summary>
public sealed record NoticeChannel(string Id, string Name)
{
    public string Description { get; init; } = "";
    public NoticeImportance Importance { get; init; } = NoticeImportance.Normal;
    public string? Group { get; init; }
    public bool ShowsBadge { get; init; }
    public bool Blinks { get; init; }
    public bool Vibrates { get; init; }
    public bool BreaksDoNotDisturb { get; init; }
    public IReadOnlyList<int>? VibrationMilliseconds { get; init; }
    public NoticePrivacy OnLockScreen { get; init; }
}

public enum NoticeImportance
{
    Normal = 3,
    High = 4,
}

public enum NoticePrivacy
{
    Private,
    Public,
}
