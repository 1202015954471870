/*
 * Runs the match's tick and applies what the batsman and bowler pickers have chosen. The two
 * selection methods prepare a choice, and the next-button methods apply it and resume through
 * ReturnToPlay. The flags selectBatsman and selectBowler link the two halves: preparing clears the
 * flag so that repeated calls do nothing, and the next button sets it for the next selection.
 */
namespace Wickmore.Game.Match;

// The match's tick, and applying what the batsman and bowler pickers have chosen.
public sealed partial class GameManager
{
    private static InGamecontroller Controller => InGamecontroller.SharedInstance;

    private bool IsPlayersInnings => Stored.GetFlag(MatchKey.PlayerBatting);

    public void LoadPanel(UIState.MState state) => Menus.SetMenuState(state, true);

    /// <summary>Drops every pending timed step, a switch of the application state included.</summary>
    public void CancelTimedSteps()
    {
        // A StateDelay that still resumes sees this flag and leaves the state alone.
        stopAllCoroutine = true;
        StopRoutines();
    }

    /// <summary>Sets the pickers back to the start of an innings.</summary>
    public void CallForOpeners()
    {
        m_startBatsmanScreen = selectOpener = true;
        (BatsManIndex, RunnerIndex, prevBowlerIndex) = (0, 1, NoBowler);
    }

    public void StartBatsmanSelectScreenUI()
    {
        if (!m_startBatsmanScreen || !selectBatsman)
        {
            return;
        }

        (BatsManIndex, RunnerIndex) = (0, 1);
        // When the computer bats, its openers are settled here and play goes on without waiting
        // for the player.
        if (!IsPlayersInnings)
        {
            BatsmanScript.SharedInstance.setBatsManDetailsObject();
            // Must be cleared before the routine runs, or StateDelay would skip its switch of
            // state.
            stopAllCoroutine = false;
            Run(StateDelay(GAME_STATE.INGAME, 0f));
        }

        selectBatsman = false;
    }

    public void OnStartBatsmanSelectScreenUINextButtonClick()
    {
        var striker = BatsmanScript.SharedInstance;
        selectBatsman = true;
        striker.setBatsManDetailsObject();
        if (m_startBatsmanScreen)
        {
            m_startBatsmanScreen = false;
            ReturnToPlay(INGAME_STATES.BATSMAN_ENTERING_GROUND);
            return;
        }

        // If the over has also ended, a bowler is called for before play resumes.
        if (OverChange)
        {
            Controller.CallForBowler();
        }
        else
        {
            ReturnToPlay(INGAME_STATES.SHOW_PITCH);
        }

        MaterialChecker.Instance.OnNewBatsman(Controller.isPlayerBatting, striker.isStrikeChanged);
    }

    /// <summary>Picks the computer's bowler, or suggests one to the player.</summary>
    public void SelectBowlerSceenUI()
    {
        if (!selectBowler)
        {
            return;
        }

        selectBowler = false;
        var side = IsPlayersInnings ? OpponentTeam : PlayerTeam;

        // If every allowance is used up, somebody still has to bowl.
        if (!side.Exists(player => player.isBowlerAvailable))
        {
            side.ForEach(player => player.isBowlerAvailable = true);
        }

        var available = side.FindAll(player => player.isBowlerAvailable);
        if (IsPlayersInnings)
        {
            BowlerIndex = DrawComputersBowler(available);
            BowlerScript.SharedInstance.SetBowlerDetailsObject();
        }
        else
        {
            // Avoids suggesting the bowler of the last over. With 4 and 7 available and 4 having
            // just bowled, 7 is suggested; if only 4 is left, 4 bowls again.
            bool justBowled = available[0].PlayerId == prevBowlerIndex && Controller.NoOfOversDone > 0;
            BowlerIndex = available[justBowled && available.Count > 1 ? 1 : 0].PlayerId;
        }
    }

    public void OnStartBowlerSelectScreenUINextButtonClick()
    {
        if (InGamecontroller.Exists)
        {
            BowlerScript.SharedInstance.SetBowlerDetailsObject();
            selectBowler = true;
            ReturnToPlay(INGAME_STATES.SHOW_PITCH);
        }

        m_startBatsmanScreen = false;
    }

    private void InGame()
    {
        if (!InGamecontroller.Exists)
        {
            return;
        }

        // The match stands still while the hand tutorial holds it, but it is still marked as
        // started below.
        if (!Prefs.GetFlag(BatsManHandTutorial.HoldingKey))
        {
            Controller.UpdateState();
        }

        Stored.SetFlag(MatchKey.Started, true);
    }

    /// <summary>The first bowler that the computer drew in this run is passed over from then on.</summary>
    private int DrawComputersBowler(List<Player_Details> available)
    {
        if (available.Count > 1)
        {
            // Removes from the list that FindAll built, so the side itself keeps the player.
            // Before the first draw the index is null and matches nobody.
            available.RemoveAll(player => player.PlayerId == m_lastbowlerIndex);
        }

        int drawn = available[Rng.Range(0, available.Count)].PlayerId;
        // Assigned only while null, so it keeps the first draw. If 7 was drawn first, a later
        // choice between 7 and 9 gives 9.
        m_lastbowlerIndex ??= drawn;
        return drawn;
    }

    private void ReturnToPlay(INGAME_STATES phase)
    {
        stopAllCoroutine = false;
        // Pending steps are stopped before the state is set, so that an old delayed switch cannot
        // undo it.
        StopRoutines();
        GameStates.SetCurrent_State_TO(GAME_STATE.INGAME);
        LoadPanel(UIState.MState.INGAME_SCORE);
        Controller.setCurrentInGameStateTo(phase);
    }

    private IEnumerable<Wait> StateDelay(GAME_STATE state, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Checked after the wait, since the match may have been decided or the steps cancelled in
        // the meantime.
        if (GameStates.currentState != GAME_STATE.GAME_DECISION && !stopAllCoroutine)
        {
            GameStates.SetCurrent_State_TO(state);
        }
    }
}
