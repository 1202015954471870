namespace Wickmore.Game.Presentation;

/// <summary>Steps the game on every GUI event, and covers it with the loading screen while a scene loads.</summary>
public sealed class GUIManager : Component
{
    private const int EventsPerDot = 30;
    private const int LoadingCanvasOrder = 500;
    private const float BlinkSeconds = 0.1f;

    private static readonly string[] LoadingCaptions = ["LOADING.", "LOADING..", "LOADING..."];

    private Node m_LoadingObject = null!;
    private Picture m_LoadingBgDay = null!;
    private Picture m_LoadingBgNight = null!;
    private int loadingIndex;
    private int counterforLoading;

    public static GUIManager SharedInstance => Stage.Shared<GUIManager>();

    public IReadOnlyList<string> LoadingTips_msg { get; } = LoadingTips.All;

    /// <summary>Shows or hides the loading panel, and picks the next tip.</summary>
    /// <param name="ground">The ground, by the name of its scene, that a match is being loaded on; without one, the panel
    /// shows the menus' ground.</param>
    public void ActiveLoadingObjects(bool active, string? ground = null)
    {
        loadingIndex = Rng.Range(0, LoadingTips_msg.Count);
        m_LoadingObject.SetActive(active);
        if (active)
        {
            m_LoadingBgDay.Texture = ground is null ? Backdrops.Day : Backdrops.Of(ground, night: false);
            m_LoadingBgNight.Texture = ground is null ? Backdrops.Night : Backdrops.Of(ground, night: true);
            m_LoadingBgDay.Node.SetActive(!MatchView.IsNight);
            m_LoadingBgNight.Node.SetActive(MatchView.IsNight);
        }
    }

    /// <summary>A routine that keeps a caption blinking until it is stopped.</summary>
    public static IEnumerable<Wait> ShowLoadingAnim(Label caption)
    {
        for (var loud = true; ; loud = !loud)
        {
            caption.Text = loud ? "LOADING." : "loading..";
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    /// <summary>Moves on to the next tip in order, and returns it.</summary>
    public string displayMessage()
    {
        loadingIndex = (loadingIndex + 1) % LoadingTips_msg.Count;
        return LoadingTips_msg[loadingIndex];
    }

    protected override void OnCreate()
    {
        EffectPictures.Register();

        var panel = UiCanvas.Create("LoadingCanvas", LoadingCanvasOrder, Node).AddGroup("LoadingPanel").Stretched().Hidden();
        panel.BlocksPointer = true;
        m_LoadingObject = panel.Node;
        m_LoadingBgDay = panel.AddPicture(Backdrops.Day, 0, 0).Stretched();
        m_LoadingBgNight = panel.AddPicture(Backdrops.Night, 0, 0).Stretched();
        panel.AddPicture(MatchPictures.CrossedBats, 320, 320).At(0, 90).Pulse(0.04f);
        panel.AddTag("DID YOU KNOW?", Plates.Gold, 224, 36).Holder().At(0, -140);
    }

    protected override void OnGuiEvent()
    {
        gui.setGUIScale();
        GameStates._currentState?.Invoke();
        if (GameManager.SharedInstance.isLoading)
        {
            DrawLoadingScreen();
        }
    }

    private void DrawLoadingScreen()
    {
        gui.DrawTexture(0, 0, gui.DesignWidth, gui.DesignHeight, IMAGE_TYPE.TEX_COMMON_BG_TOSS);
        gui.Label(120, 437, 735, 200, LoadingTips_msg[loadingIndex], 25, Color.White, TextAnchor.MiddleCenter);
        gui.Label(791, 585, 187, 55, LoadingCaptions[counterforLoading / EventsPerDot], 34, Color.White, TextAnchor.MiddleLeft);
        counterforLoading = (counterforLoading + 1) % (EventsPerDot * LoadingCaptions.Length);
    }
}
