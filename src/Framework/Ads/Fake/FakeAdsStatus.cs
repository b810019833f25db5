namespace Moxtel.Ads.Fake.Status;

/// <summary>Whether the test ads are ready. A developer's tool can reach it without the container.</summary>
public sealed class FakeAdsStatus : LocalAdsStatus
{
    private static readonly AppLocal<FakeAdsStatus?> Latest = new(() => null);

    public static FakeAdsStatus? EditorInstance => Latest.Value;

    public override void Start()
    {
        base.Start();
        SetupEditorControls();
    }

    public void SetupEditorControls() => Latest.Value = this;
}
