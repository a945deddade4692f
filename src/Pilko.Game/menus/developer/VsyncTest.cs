namespace Pilko.Game;

/// <summary>Counts the pictures drawn in a second and, when asked, tries out other ways of pacing them.</summary>
public sealed class VsyncTest : Component
{
    const float MeasuringSeconds = 0.5f;
    const int RateStep = 30;
    const int HighestRate = 150;
    const int SyncCounts = 3;

    public Label m_Text = null!;
    public Label targetFrameRateText = null!;
    public Label vSyncText = null!;
    public Label cameraModeText = null!;
    public int currentTargetFramerate = RateStep;
    public float m_FpsNextPeriod;
    public int m_CurrentFps;

    Widget trials = null!;
    long picturesBefore;

    public static VsyncTest AddTo(Canvas canvas)
    {
        var meter = new VsyncTest();
        meter.trials = new Widget().Column().Hidden().Holding(
            meter.targetFrameRateText = Line(), meter.vSyncText = Line(), meter.cameraModeText = Line());
        return canvas.Add(new Widget()).At(Anchor.Left, 4).Column(spacing: 3)
            .Holding(meter.m_Text = Line(), meter.trials).Node.Add(meter);

        static Label Line() => Ui.Text(style: Ui.Outlined).At(Anchor.Left);
    }

    /// <summary>Off by default, because the trials are stepped through with the keys of play.</summary>
    public void ShowTrials(bool show)
    {
        trials.Visible = show;
        ShowSettings();
    }

    public void ChangeFrameRate()
    {
        Platform.TargetFrameRate = currentTargetFramerate = currentTargetFramerate % HighestRate + RateStep;
        ShowSettings();
    }

    public void ChangeVsync()
    {
        Platform.VerticalSync = (Platform.VerticalSync + 1) % SyncCounts;
        ShowSettings();
    }

    public void ChangeUpdateCameraMode()
    {
        if (CameraFolow._camera.Exists())
        {
            var modes = Enum.GetValues<CameraFolow.CameraMode>();
            CameraFolow._camera.camMode = modes[Maths.Wrap((int)CameraFolow._camera.camMode - 1, modes.Length)];
        }

        ShowSettings();
    }

    protected override void OnStart() => m_FpsNextPeriod = Clock.RealNow + MeasuringSeconds;

    protected override void OnUpdate()
    {
        if (Clock.RealNow >= m_FpsNextPeriod)
        {
            m_CurrentFps = (int)((Platform.Host.PicturesDrawn - picturesBefore) / MeasuringSeconds);
            m_Text.Text = $"{m_CurrentFps} FPS";
            picturesBefore = Platform.Host.PicturesDrawn;
            m_FpsNextPeriod += MeasuringSeconds;
            ShowSettings();
        }

        if (!trials.Visible)
        {
            return;
        }

        if (Controls.Released("Map"))
        {
            ChangeFrameRate();
        }
        else if (Controls.Pressed("Stomp"))
        {
            ChangeVsync();
        }
        else if (Controls.Pressed("Dash"))
        {
            ChangeUpdateCameraMode();
        }
    }

    void ShowSettings()
    {
        targetFrameRateText.Text = $"Target FrameRate = {Platform.TargetFrameRate}";
        vSyncText.Text = $"vSync = {Platform.VerticalSync}";
        cameraModeText.Text = CameraFolow._camera.Exists() ? $"Camera Mode = {CameraFolow._camera.camMode}" : "";
    }
}
