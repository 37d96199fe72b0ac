namespace Game.AdSdks;

/// <summary>The simulated full-screen ad: counts down its close lock, then lets the player close it.</summary>
public sealed class FullScreenAdView : Behaviour
{
    FullScreenAdRequest? request;
    double shownAt;
    bool closed;

    public string Title => request?.Title ?? "";
    public float SecondsUntilClosable => request == null ? 0f : (float)Math.Max(0, request.CloseLockSeconds - (Time.unscaledTime - shownAt));
    public bool CanClose => request != null && !closed && SecondsUntilClosable <= 0f;

    internal void Begin(FullScreenAdRequest req)
    {
        request = req;
        shownAt = Time.unscaledTime;
        FullScreenAdLayout.Build(this);
    }

    /// <summary>The close button: ignored while locked; afterwards the ad goes and the SDK hears of it.</summary>
    public bool TryClose()
    {
        if (!CanClose) return false;
        closed = true;
        SdkCallLog.Write("screen", $"closed '{Title}'");
        Destroy(gameObject);
        request!.OnClosed();
        return true;
    }

    /// <summary>A tap on the ad body (not the close button).</summary>
    public void Click()
    {
        if (request == null || closed) return;
        SdkCallLog.Write("screen", $"clicked '{Title}'");
        request.OnClicked();
    }

    protected override void Update() => FullScreenAdLayout.Refresh(this);
}
