using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The strip along the foot of the picture: the sides, the score, the overs, the batsmen and the rates.</summary>
public sealed partial class ScoreStrip : Component
{
    private static readonly Color blueColour = Color.Bytes(9, 43, 67);
    private static readonly Color greenColour = Color.Bytes(13, 116, 5);

    /// <summary>The figures on show; the texts are written only when these change.</summary>
    private (int Runs, int Wickets, int Overs, int Balls, int Target, int BallsLeft)? _shown;

    /// <summary>The rates in whole runs an over: scored in the completed overs, and needed from the balls left.</summary>
    public static string RunRateLine(int runs, int oversDone, int target, int ballsLeft)
    {
        var rate = oversDone == 0 ? 0 : runs / oversDone;
        var required = ballsLeft <= 0 ? 0 : Math.Max(0, (target - runs) * Laws.BallsPerOver / ballsLeft);
        return $"RUN RATE : {rate}, REQUIRED RUN RATE : {required}";
    }

    public void ShowSides()
    {
        m_playerTeamName.Text = TeamsHandler.SharedInstance.GetTeamShortName(Manager.playerTeamIndex);
        m_opponentTeamName.Text = TeamsHandler.SharedInstance.GetTeamShortName(Manager.opponentTeamIndex);
        _playerFlag.Texture = FlagOf(Manager.playerTeamIndex);
        _opponentFlag.Texture = FlagOf(Manager.opponentTeamIndex);
    }

    public void Refresh()
    {
        ShowScore();
        m_playerTeamName.Color = Play.isPlayerBatting ? Palette.Gold : Palette.White;
        m_opponentTeamName.Color = Play.isPlayerBatting ? Palette.White : Palette.Gold;
        _prompt.Text = MousePrompts.Current;

        // For a moment between a wicket and the next pick, both ends can name one man.
        if (Manager.BatsManIndex != Manager.RunnerIndex)
        {
            _striker.Show(BattingList[Manager.BatsManIndex]);
            _nonStriker.Show(BattingList[Manager.RunnerIndex]);
        }
    }

    private void ShowScore()
    {
        var now = (Runs: Play.CurrentMatchRuns, Wickets: Play.WicketCount, Overs: Play.NoOfOversDone, Balls: Play.goodBallCnt,
            Target: Play.TargetRuns, BallsLeft: Play.ballsRemaining);
        if (now == _shown)
        {
            return;
        }

        _shown = now;
        m_Runs.Text = $"{now.Runs}";
        m_Wicket.Text = $"-{now.Wickets}";
        m_Overs.Text = $"{now.Overs}.{now.Balls}";
        m_Overs.Color = now.Balls >= Laws.BallsPerOver ? greenColour : blueColour;
        RunRateText.Text = RunRateLine(now.Runs, now.Overs, now.Target, now.BallsLeft);
    }

    private sealed class BatsmanCaption(Label name, Label runs, Label balls, string mark)
    {
        private (string Name, int Runs, int Balls)? _shown;

        public void Show(Player_Details batsman)
        {
            var now = (batsman.Name, batsman.BatsmanRuns, batsman.BallsPlayed);
            if (now != _shown)
            {
                _shown = now;
                (name.Text, runs.Text, balls.Text) = (now.Name.Split('(')[0], $"{now.BatsmanRuns}{mark}", $"{now.BallsPlayed}");
            }
        }
    }
}
