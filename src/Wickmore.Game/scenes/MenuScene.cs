/*
 * Assembles the objects behind the menus and the match panels. Build makes the data manager, then
 * the canvas, then the panels, and only then the managers that take those panels as input. Each
 * panel is paired with an MState in one list, which goes to UIMenuManager. The home screen is also
 * passed to CanvasController and MatchServices, so it has to be built before either.
 */
using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Game.Scenes;

/// <summary>
/// The scene that brings in what lasts for the run: the application controller, and one canvas with every panel of the
/// menus and of the match.
/// </summary>
public static class MenuScene
{
    public static void Build()
    {
        new Node("DataManager").Add(new DataManager { dataHandler_Obj = DataHandler.Packaged() });

        var root = new Node("Main");
        var canvas = UiCanvas.Create("Canvas", parent: root);
        root.Add(new Main { m_CanvasRef = canvas.Node });
        root.Add<Store>();
        canvas.Node.Add(new CanvasScalerCustom { m_CanvasScaler = canvas });

        var crossFade = CameraCrossFade.Build(canvas.Node);
        var panels = canvas.AddGroup("Panels").Stretched().Node;
        var ageGate = AgeScroller.Build(canvas.Node);
        // The age gate is built first because the home screen takes its node.
        var home = HomeScreen.Build(panels, ageGate.Node);
        // Joins the home screen, the menu panels and the match panels into one list. A new panel
        // must be added here or in one of the two arrays, or UIMenuManager will not receive it.
        List<ObjectRef> screens = [new(home.Node, MState.MAIN_MENU), .. BuildMenuPanels(panels), .. BuildMatchPanels(panels)];
        var fade = BuildFade(canvas);
        PopUpManager.Build(canvas.Node);
        // Comes after the screens, the fade and the cross-fade, since it is given all three.
        canvas.Node.Add(new UIMenuManager { m_panelObj = screens, FadeImage = fade, CrossFadeObj = crossFade });

        // Each screen draws its own ground behind it, so there is no common background to hand over.
        var options = screens.Single(screen => screen.m_state == MState.OPTIONS).m_object.Require<Options>();
        canvas.Node.Add(new CanvasController
        {
            MainMenuObject = home.Node,
            InfoObject = options.AboutUs.Node,
            HelpObject = options.Help.Node,
            MainMenuCoinsLabel = home.CurrentCoins,
        });

        // Attached last, so the panels' Build methods run before the GameManager node and its
        // services exist and cannot rely on them.
        MatchServices.Attach(new Node("GameManager"), home.Node).Node.Add<GUIManager>();
    }

    /// <summary>
    /// Builds the menu panels under the given parent and pairs each with its state. Build finds the
    /// options screen with Single, which throws unless exactly one entry in the joined list has
    /// MState.OPTIONS, so keep that entry and don't repeat its state.
    /// </summary>
    private static ObjectRef[] BuildMenuPanels(Node parent)
    {
        // Made ahead of the list because QuickChallenges needs it. The entry further down reuses
        // this same panel, so a second Build there would leave QuickChallenges holding a different
        // one from the menu manager.
        var challengeInfo = ChallengeInfo.Build(parent);
        return
        [
            new(EnterState.Build(parent).Node, MState.ENTER),
            new(LegalAgreement.Build(parent).Node, MState.LEGAL_AGREEMENT),
            new(DailyBonus.Build(parent).Node, MState.DAILY_BONUS),
            new(QuickMatch.Build(parent).Node, MState.QUICK_MATCH),
            new(PlayMode.Build(parent).Node, MState.PLAY_MODE),
            new(StadiumSelection.Build(parent).Node, MState.STADIUM_SELECTION),
            new(Tournament.Build(parent).Node, MState.TOURNAMENT),
            new(GroupStanding.Build(parent).Node, MState.GROUP_STANDING),
            new(GroupMatch.Build(parent).Node, MState.GROUP_MATCH),
            new(QuickChallenges.Build(parent, challengeInfo).Node, MState.QUICK_CHALLENGE),
            new(challengeInfo.Node, MState.CHALLENGE_INFO),
            new(ChallengeResult.Build(parent).Node, MState.CHALLENGE_RESULT),
            new(LiveEventsPanel.Build(parent).Node, MState.LIVE_EVENT),
            new(SuperOverInfo.Build(parent).Node, MState.SUPEROVER_INFO),
            new(SuperOver.Build(parent).Node, MState.SUPEROVER_TEAMSELECT),
            new(SpinToWin.Build(parent).Node, MState.SPIN_TO_WIN),
            new(StorePanel.Build(parent).Node, MState.STORE),
            new(Options.Build(parent).Node, MState.OPTIONS),
            new(GPGSPanel.Build(parent).Node, MState.GPGS),
        ];
    }

    /// <summary>
    /// Builds the match's panels under the same parent as the menus'. They are made with the menu
    /// scene rather than with a match, so none of these Build calls may depend on a match being
    /// under way.
    /// </summary>
    private static ObjectRef[] BuildMatchPanels(Node parent) =>
    [
        new(InGame.Build(parent).Node, MState.INGAME),
        new(InGameScore.Build(parent).Node, MState.INGAME_SCORE),
        new(TossWin.Build(parent).Node, MState.TOSSWIN),
        new(TossLose.Build(parent).Node, MState.TOSSLOSE),
        new(TargetScreen.Build(parent).Node, MState.TARGET_SCREEN),
        new(SelectBatsman.Build(parent).Node, MState.SELECT_BATSMAN),
        new(SelectBowler.Build(parent).Node, MState.SELECT_BOWLER),
        new(Scoreboard.Build(parent).Node, MState.SCOREBOARD),
        new(BatsmanOut.Build(parent).Node, MState.BATSMAN_OUT),
        new(InningsSummary.Build(parent).Node, MState.INNING_SUMMARY),
        new(ResultScreen.Build(parent).Node, MState.RESULT_SCREEN),
        new(MatchSummary.Build(parent).Node, MState.MATCH_SUMMARY),
    ];

    /// <summary>
    /// Covers the canvas with a dark veil and returns the tween that clears it. Opacity is 1 - t,
    /// so the veil is opaque at the start, half clear at t = 0.5 and invisible at t = 1.
    /// </summary>
    private static Tween BuildFade(UiCanvas canvas)
    {
        var veil = canvas.AddPlate(Plates.Flat).Stretched().Tinted(Palette.Ink).Named("Fade");
        return veil.Node.Add(new Tween { Duration = 0.5f, Easing = Ease.Linear, Apply = t => veil.Opacity = 1 - t });
    }
}
