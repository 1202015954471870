/*
 * Walks one run of the game from the menus through a tournament to the toss, then forces match
 * phases directly. The steps share that run: the menu parts go back when done so that the next
 * button can be found, while the tournament part stops at the toss, from which the last part goes
 * on.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Gallery;

/// <summary>The screens that lead into a match, the toss, and the match phases that no ordinary game reaches.</summary>
public sealed class MatchFlowPage : GalleryPage
{
    public override string Name => "match-flow";

    private static InGamecontroller Match => InGamecontroller.SharedInstance;

    public override RunOptions Arrange(RunOptions options) => options with { Prepare = MatchSession.SkipTutorials };

    protected override void TakePictures()
    {
        Game.FirstRun();
        ShootLiveEvents();
        GameManager.SharedInstance.LoadPanel(UIState.MState.PLAY_MODE);
        Shot("play-mode");
        Game.Back();
        ShootTournament();
        ShootUnreachedPhases();
    }

    private void ShootLiveEvents()
    {
        Game.Click("LIVE EVENTS");
        Shot("live-events");
        Game.Click("Info");
        Shot("live-event-particulars");
        Game.Back();

        // Empties the loaded list in memory, so that opening the same panel again shows its empty
        // state.
        GameManager.SharedInstance.LiveEventsData.data.LiveEvents.Clear();
        Game.Click("LIVE EVENTS");
        Shot("no-live-events");
        Game.Back();
    }

    private void ShootTournament()
    {
        Game.Click("TOURNAMENT");
        Game.Click("PLAY");
        Shot("group-table", 1.5f);
        Game.Click("NEXT");
        Shot("next-match");
        Game.Click("NEXT");
        Game.ChooseGround(eStadium.DELHI);
        Game.WaitFor("LIVE FROM");
        Shot("ground-view", 2.5f);
        Game.Click("NEXT");
        Shot("toss-handshake");
        // Nothing is clicked after the handshake; the further 1.8 seconds of waiting bring on the
        // coin.
        Shot("toss-coin", 1.8f);
    }

    private void ShootUnreachedPhases()
    {
        // Brings the match from the toss into play without facing a ball, since the phases below
        // are set on the match controller.
        new Captain(Game, Skill.Idle, seed: 1).Play(balls: 0);
        Match.setCurrentInGameStateTo(INGAME_STATES.BATSMAN_DISSAPOINTMENT_STATE);
        Shot("disappointment", 0.6f);
        Match.setCurrentInGameStateTo(INGAME_STATES.THIRD_UMPIRE_DECISION);
        Shot("third-umpire", 0.6f);

        var sheet = Resources.RequirePicture("TEXTURES/LOADER_SHEET");
        Match.Node.Add(new IGameLoading { LoadingIGame = sheet, rowCount = 2, colCount = 4 }).SetLoader(true);
        Shot("sprite-loader", 0.3f);
    }
}
