/*
 * Takes one quick match through its screens, by day or by night according to the constructor's
 * flag. Real clicks and an idle Captain move the match on, while Show forces up panels that would
 * otherwise need certain results. Names and scores are overwritten in the shared managers before
 * the screens that display them, so the order of the steps decides what each picture contains.
 * Later steps build on state left by earlier ones.
 */
using Wickmore.Game.Field;
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;
using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Playtest.Gallery;

/// <summary>Every screen of a match, filled with the longest names and the biggest figures that it may have to hold.</summary>
public sealed class MatchScreensPage(bool night) : GalleryPage
{
    public override string Name => night ? "match-night" : "match-day";

    private static GameManager Manager => GameManager.SharedInstance;

    private static InGamecontroller Match => InGamecontroller.SharedInstance;

    public override RunOptions Arrange(RunOptions options) => options with { Prepare = MatchSession.SkipTutorials };

    protected override void TakePictures()
    {
        Game.FirstRun();
        MatchSession.Endow();
        Show(MState.SUPEROVER_INFO, "super-over");
        Show(MState.SUPEROVER_TEAMSELECT, "super-over-sides");
        // Returns from the forced super-over panels to the main menu, where the quick match is
        // started.
        Main.MyUiMenuControl.SetMenuState(MState.MAIN_MENU, true);

        var plan = new MatchPlan { Overs = 20 };
        Game.StartQuickMatch(night ? plan with { Family = eTournament.IPL, Ground = eStadium.MUMBAI } : plan);
        Shot("loading", settleSeconds: 0.5f);
        // The match controller appears only after loading, and everything from here on uses it
        // through Match.
        Game.WaitUntil(() => InGamecontroller.Exists, "the match");
        UseLongestNames();
        BeforePlay();
        InPlay();
        AfterPlay();
    }

    private static void UseLongestNames()
    {
        var sides = TeamsHandler.SharedInstance.GetTeams(Manager.m_TournamentType);
        // The two sides with the longest names play each other, so the tournament must offer at
        // least two.
        var longest = sides.Select(side => side.Team).OrderByDescending(side => side.ToString().Length).ToList();
        (Manager.playerTeamIndex, Manager.opponentTeamIndex) = (longest[0], longest[1]);

        var names = sides.SelectMany(side => side.Characters)
            .Select(player => player.CharacterName)
            .OrderByDescending(name => name.Length);
        // Names are handed out longest first, beginning with the player's team. Zip stops at the
        // shorter list, so any players left over keep their own names.
        foreach (var (player, name) in Manager.PlayerTeam.Concat(Manager.OpponentTeam).Zip(names))
        {
            player.Name = name;
        }
    }

    /// <summary>
    /// Fills in a late stage of an innings: 18.4 overs gone and three wickets down. Places 1 to 3
    /// are marked out, to agree with the wicket count, and places 0 and 4 are the pair at the
    /// crease.
    /// </summary>
    private static void UseBiggestFigures()
    {
        (Match.CurrentMatchRuns, Match.WicketCount, Match.TotalGameExtras, Match.TargetRuns) = (488, 3, 28, 600);
        (Match.NoOfOversDone, Match.goodBallCnt) = (18, 4);
        (Manager.BatsManIndex, Manager.RunnerIndex) = (0, 4);
        foreach (var player in Manager.PlayerTeam.Concat(Manager.OpponentTeam))
        {
            var place = player.PlayerId;
            // The first five have batted: place 0 has 208 from 100 balls and place 4 has 44 from
            // 16. The others get bowling figures: place 7 has 4 overs, 98 runs and 1 wicket.
            // Places 5 to 7 are used up and those from 8 can still bowl, so both kinds exist for
            // the bowler screen.
            if (place <= 4)
            {
                (player.BatsmanRuns, player.BallsPlayed) = (208 - 41 * place, 100 - 21 * place);
                (player.Fours, player.Sixes) = (18, 20);
                (player.isAvailable, player.isOut) = (false, place is > 0 and < 4);
                player.outStatus = place % 2 == 0 ? "Caught Out" : "Bowled out";
            }
            else
            {
                (player.OverCount, player.BowlerRuns, player.Wickets) = (place < 8 ? 4 : 2, 168 - 10 * place, place % 2);
                player.isBowlerAvailable = place >= 8;
            }
        }
    }

    private void Show(MState screen, string picture)
    {
        Main.MyUiMenuControl.SetMenuState(screen, false);
        Shot(picture);
    }

    private void BeforePlay()
    {
        Game.Click("NEXT");
        Shot("target", settleSeconds: 1.5f);
        Show(MState.TOSSWIN, "toss-won");
        Show(MState.TOSSLOSE, "toss-lost");
        // Called directly, because the forced toss panels have led away from the target screen and
        // its button.
        Match.OnTargetScreenNextButtonClick();
        Shot("openers");
        Game.Click("NEXT");
        new Captain(Game, Skill.Idle, seed: 1).Play(balls: 0);
    }

    private void InPlay()
    {
        // The bounds leave out enum values below zero or beyond BALL_MAD_UMPIRE.
        foreach (var booster in Enum.GetValues<STORE>().Where(booster => booster is >= 0 and <= STORE.BALL_MAD_UMPIRE))
        {
            Store.SharedInstance.UnLock(booster, "gallery");
        }

        // Set once play has been reached, so that the HUD, the scoreboards and the bowler screen
        // all show these figures.
        UseBiggestFigures();
        Shot("hud");
        foreach (var decision in (EFFECTS[])[EFFECTS.EFFECT_6_RUNS, EFFECTS.EFFECT_OUT, EFFECTS.EFFECT_FREE_HITS])
        {
            InGameScore.instance.currentUmpireDecisionEffect = decision;
            InGameScore.instance.StartUmpireDecisionAnimation();
            // The picture is named after the banner's own wording, in lower case with hyphens for
            // spaces.
            Shot($"banner-{DecisionBanner.WordFor(decision).ToLowerInvariant().Replace(' ', '-')}");
        }

        InGameScore.instance.Initialize();
        Game.Click("Pause");
        Shot("pause");
        Game.Click("SCOREBOARD");
        Shot("scoreboard-batting");
        Game.Click("OtherCard");
        Shot("scoreboard-bowling");
        Game.Click("Back");
        Game.Click("RESUME");

        Umpire.SharedInstance.ShowRevivePopupForQuickMatch();
        Shot("revive");
        PopUpManager.instance.ExitPopUp();
        // Sends the batsman off and marks player 0 as caught, whom the figures above had left not
        // out.
        Match.setCurrentInGameStateTo(INGAME_STATES.BATSMAN_EXIT_GROUND);
        (Manager.PlayerTeam[0].isOut, Manager.PlayerTeam[0].outStatus) = (true, "Caught Out");
        Shot("wicket", settleSeconds: 1.5f);
        // The wait adds to the one before, so this is taken about four seconds after the batsman
        // is sent off.
        Shot("next-batsman", settleSeconds: 2.5f);

        // The inner assignment makes the player's side the fielding one, and the same false is
        // stored, so the match and its saved state agree before the bowler screen opens.
        Manager.Stored.SetFlag(MatchKey.PlayerBatting, Match.isPlayerBatting = false);
        Show(MState.SELECT_BOWLER, "next-bowler");
    }

    private void AfterPlay()
    {
        Show(MState.INNING_SUMMARY, "innings-break");

        // The figures describe a finished match of two innings: chasing 489, the opponents are all
        // out for 388.
        Manager.Stored.Set(MatchKey.PlayMode, (int)ePlayMode.BAT_AND_BOWL);
        (Manager.OppTeamRuns, Manager.OppTeamWickets, InGamecontroller.CoinsEarnedForMatch) = (388, 10, 12500);
        (Manager.TargetRuns, Manager.CurrentMatchRuns) = (489, 388);
        (Manager.isPlayerBatting, Manager.isPlayerTeamWin) = (false, true);
        Show(MState.RESULT_SCREEN, "result-won");
        Show(MState.MATCH_SUMMARY, "summary");
        // Only the winner changes, so the lost screen shows the same scores as the won one.
        Manager.isPlayerTeamWin = false;
        Show(MState.RESULT_SCREEN, "result-lost");
        // The mode and the draw flag are set last because they would otherwise carry over into the
        // won and lost screens.
        Manager.Stored.Set(MatchKey.PlayMode, (int)ePlayMode.BAT_ONLY);
        Manager.isMatchDraw = true;
        Show(MState.MATCH_SUMMARY, "summary-one-innings");
        Show(MState.RESULT_SCREEN, "result-tied");
    }
}
