/*
 * Checks that the screens seen during a match show its ground, by day or under lights, and that
 * the store returns to the menus' backdrop afterwards. A handler on the driver's Stepped event
 * notes the texture behind the current panel, the loading screen and the drinks card in a
 * dictionary keyed by screen. The test then leads a match past each expected screen and compares
 * the notes at the end.
 */
using Wickmore.Art.Theme;
using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Services;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;

namespace Wickmore.Game.Tests.Presentation;

public sealed class BackdropTests
{
    private const string Drinks = "DRINKS BREAK";
    private const string Loading = "LOADING";

    [Theory]
    [InlineData(eStadium.DELHI, eTournament.ICC, ePlayMode.BAT_ONLY, "backdrops/day/Delhi", "TARGET_SCREEN SELECT_BATSMAN")]
    [InlineData(eStadium.MELBOURNE, eTournament.IPL, ePlayMode.BAT_AND_BOWL, "backdrops/night/Melbourne",
        "SELECT_BATSMAN SELECT_BOWLER INNING_SUMMARY")]
    public void The_screens_of_a_match_show_its_ground_by_day_or_under_lights(
        eStadium ground, eTournament family, ePlayMode mode, string backdrop, string screens) => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        Dictionary<string, string> seen = [];
        game.Stepped += () =>
        {
            var state = Main.MyUiMenuControl.CurrentMenuState;
            if (Main.MyUiMenuControl.GetPanelObject<StateBehaviour>(state)?.Node.Get<ScreenFrame>() is { } frame)
            {
                // Each step overwrites the note for its screen, so the last backdrop shown is the
                // one compared.
                seen[$"{state}"] = (frame.Night.IsActive ? frame.Night : frame.Day).Require<Picture>().Texture!.Name;
            }

            if (ScriptedMatch.LoadingBackdrop is { } loading)
            {
                seen[Loading] = loading;
            }

            if (game.Find(Drinks)?.Node?.GetInParents<UiCanvas>() is { } card)
            {
                seen[Drinks] = card.Node.GetInChildren<Picture>()!.Texture!.Name;
            }
        };

        // The handler is attached before the match starts, or the loading screen could pass
        // unseen.
        match.Start(new MatchPlan { Ground = ground, Family = family, PlayMode = mode });
        game.Click("Pause");
        game.Click("STORE");
        // Two steps back are needed, one from the store and one from the pause.
        game.Back();
        game.Back();
        OMAdSupportManager.ShowVideoRewardAd(OMAdSupportManager.VIDEO_REWARD_FREE_COINS, _ => { });
        game.WaitUntil(() => seen.ContainsKey(Drinks), "the drinks break");
        game.Wait(6f);
        match.Bowl("W");
        match.Finish(eMatchResult.WIN);
        game.LeaveResult();
        string[] expected = [Loading, .. screens.Split(' '), "STORE", Drinks, "RESULT_SCREEN", "MATCH_SUMMARY"];
        // Pairing each screen with its backdrop makes a failure name the screen. A screen that
        // never appeared has no key, and the lookup throws.
        Assert.Equal(expected.Select(screen => (screen, backdrop)), expected.Select(screen => (screen, seen[screen])));

        // Out of the match, the store is the menus' again.
        game.Click("STORE");
        // The steps let the handler replace the STORE note taken during the match.
        game.Step(2);
        var menus = GameManager.SharedInstance.m_TournamentType == eTournament.IPL ? Backdrops.Night : Backdrops.Day;
        Assert.Equal(menus.Name, seen["STORE"]);
    });
}
