/// <summary>Shows rewarded videos, and says whether they were watched to the end.</summary>
public sealed class AdManager : Component
{
    public static AdManager instance = null!;

    public required AdInterlude network;
    public required AdSettings settings;

    /// <summary>The last video earned its reward.</summary>
    public bool adResultSuccess;

    /// <summary>The reward for the running video has been reported.</summary>
    public bool videoended;

    /// <summary>No video is running.</summary>
    public bool videoclosed = true;

    public static bool IsReady => instance.Ready;

    public bool Ready => network.Available;

    public bool AdIsRunning() => !videoclosed;

    /// <summary>Does nothing unless a video is ready and none is running.</summary>
    public void ShowAd(string placement)
    {
        if (!Ready || !videoclosed)
            return;
        videoended = videoclosed = false;
        network.Show(placement);
    }

    public Steps ShowAd(Action<bool> result) => ShowRewardedVideo(result, "");

    /// <summary>If a video is running already, no second one starts and the result is that one's.</summary>
    public Steps ShowRewardedVideo(Action<bool> result, string placement)
    {
        adResultSuccess = false;
        ShowAd(placement);
        yield return Wait.Until(() => videoclosed);
        yield return Wait.Frame;
        result(adResultSuccess);
    }

    public void AdFinished(string placement) => adResultSuccess = videoended = true;

    public void VideoEnd() => VideoClosed();

    public void VideoClosed()
    {
        adResultSuccess |= videoended;
        videoclosed = true;
    }

    public void VideoFailed(string error) => (adResultSuccess, videoclosed) = (false, true);

    public void ClosedDemand(string instanceId) => (adResultSuccess, videoclosed) = (false, true);

    protected override void OnCreate()
    {
        instance = this;
        Routines.Start(_Introduce(Platform.Device.RequestAdvertisingId()));
    }

    protected override void OnStart() => network.LogHealth();

    protected override void OnPause() => network.Paused = true;

    protected override void OnResume() => network.Paused = false;

    /// <summary>A video may have turned the screen.</summary>
    protected override void OnFixedUpdate()
    {
        if (videoclosed && Platform.Device.Orientation != ScreenOrientation.Portrait)
            Platform.Device.Orientation = ScreenOrientation.Portrait;
    }

    protected override void OnEnable()
    {
        network.Rewarded += AdFinished;
        network.Ended += VideoEnd;
        network.Closed += VideoClosed;
        network.Failed += VideoFailed;
    }

    protected override void OnDisable()
    {
        network.Rewarded -= AdFinished;
        network.Ended -= VideoEnd;
        network.Closed -= VideoClosed;
        network.Failed -= VideoFailed;
    }

    private Steps _Introduce(Pending<string> advertisingId)
    {
        yield return Wait.Until(() => advertisingId.IsDone);
        (network.UserId, network.ReportsRewards) = (advertisingId.Result, true);
        network.Initialise(settings.KeyOfThisPlatform);
    }
}
