/*
 * Shows the batting side and settles who stands at each end, through Manager.BatsManIndex for the
 * striker and Manager.RunnerIndex for the non-striker. OnEnable either fills the card for the
 * openers or refreshes it and proposes the next man; a click on a row then comes in through Pick,
 * and NEXT hands over to Manager. Manager.m_startBatsmanScreen decides whether a click names an
 * opener or replaces the striker. The proposal is written to Manager straight away, so NEXT works
 * without any click.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Where the player picks his openers and each new batsman, and sees who comes in for the computer.</summary>
public sealed class SelectBatsman : PickerPanel
{
    private const string EnterTween = "SelectBatsmanEnter";

    /// <summary>
    /// Rows are looked up with the same indices as BattingList, so they must keep its order, and
    /// Striker and NonStriker fail while the list is empty.
    /// </summary>
    private readonly List<BatsmanInfo> m_BatsmanInfoList = [];

    /// <summary>The vacancy is at the bowler's end, so the striker must stay.</summary>
    private bool _replacesNonStriker;

    protected override bool OffersExtraBalls => base.OffersExtraBalls && Manager.CurrGameMode != eGameMode.SUPER_OVER;

    private BatsmanInfo Striker => m_BatsmanInfoList[Manager.BatsManIndex];

    private BatsmanInfo NonStriker => m_BatsmanInfoList[Manager.RunnerIndex];

    public static SelectBatsman Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(SelectBatsman), "", onBack: null, EnterTween);
        var screen = frame.Node.Add(new SelectBatsman { Frame = frame, Card = BatsmanInfo.BuildCard(frame.Body) });
        screen.AddActions();
        return screen;
    }

    public void FillData()
    {
        Manager.StartBatsmanSelectScreenUI();
        // The rows are built once and then reused, as a second AddRange would double them and
        // break the match between index and player.
        if (m_BatsmanInfoList.Count == 0)
        {
            m_BatsmanInfoList.AddRange(BatsmanInfo.BuildRows(Card, pickable: true));
        }

        m_BatsmanInfoList.ForEach(row => row.UpdateBattingData());
        UpdateIngameSelectBatsman(pick: false);
    }

    /// <param name="pick">Proposes the next man in even if nobody at the crease is out.</param>
    public void UpdateIngameSelectBatsman(bool pick)
    {
        var strikerIsOut = BattingList[Manager.BatsManIndex].isOut;
        if (strikerIsOut)
        {
            // This must happen while BatsManIndex still points at the man who is out, since
            // ProposeNextMan may move it on.
            Striker.PlayerStrikeStatus = BatsmanInfo.ePlayerStrikeStatus.NONE;
        }

        m_BatsmanInfoList.ForEach(ShowInnings);
        _replacesNonStriker = BattingList[Manager.RunnerIndex].isOut;
        if (pick || strikerIsOut || _replacesNonStriker)
        {
            ProposeNextMan();
        }

        ShowHeading();
        Card.ShowSide(BattingSide);
        Card.ShowTotals(withAllowance: false);
    }

    public override void OnNextButtonClick()
    {
        // Clicks are ignored while the batsman is walking in, so that NEXT is not handled twice
        // for one choice.
        if (Play.currentState == INGAME_STATES.BATSMAN_ENTERING_GROUND)
        {
            return;
        }

        UiSound.Click();
        if (Manager.m_startBatsmanScreen)
        {
            Play.setTeamTextures(false);
        }

        Manager.OnStartBatsmanSelectScreenUINextButtonClick();
    }

    internal void Pick(BatsmanInfo row)
    {
        var mayGoIn = BattingList[row.PlayerIndex].isAvailable;
        // Availability is tested first because PickOpener and PickNextMan change the pair as they
        // answer.
        if (mayGoIn && (Manager.m_startBatsmanScreen ? PickOpener(row) : PickNextMan(row)))
        {
            UiSound.Click();
            ShowHeading();
        }
        else
        {
            UiSound.Refuse();
        }
    }

    protected override void MarkAsWayBack(bool isWayBack) => Play.isFromBatsmanScreen = isWayBack;

    protected override void OnEnable()
    {
        base.OnEnable();
        AnimationList.Restart(EnterTween);
        // Before the first ball, a striker who is not out means that the openers are still to be
        // chosen.
        if (Play.GetTotalBallsDone() == 0 && !BattingList[Manager.BatsManIndex].isOut)
        {
            Manager.m_startBatsmanScreen = true;
        }

        // The computer's openers are set here too, or the last innings' non-striker could stand at both ends.
        if (Manager.m_startBatsmanScreen || m_BatsmanInfoList.Count == 0)
        {
            FillData();
        }
        else
        {
            UpdateIngameSelectBatsman(pick: true);
        }
    }

    private static void ShowInnings(BatsmanInfo row)
    {
        var player = BattingList[row.PlayerIndex];
        row.Node.Name = player.Name;
        row.ShowInnings(isGoingIn: row.PlayerIndex == Manager.BatsManIndex || row.PlayerIndex == Manager.RunnerIndex);
        // A man who is not out but no longer available has already gone in. His text is set after
        // row.ShowInnings so that it replaces what that call wrote.
        if (player is { isOut: false, isAvailable: false })
        {
            row.m_PlayerStatus.Text = "Not Out";
        }
    }

    /// <summary>
    /// Call this after any change to selectOpener or _replacesNonStriker, since the advice names
    /// whose turn it is. It is left out when the non-striker is replaced, because PickNextMan
    /// refuses every click then.
    /// </summary>
    private void ShowHeading()
    {
        (m_HeadingLabel.Text, var advice) = (PlayerBats, Manager.m_startBatsmanScreen) switch
        {
            (false, _) => ("OPPONENT BATSMAN", null),
            (true, true) => ("SELECT YOUR OPENING BATSMEN",
                $"Click a player to make him the {(Manager.selectOpener ? "striker" : "non-striker")}, or go on"),
            (true, false) => ("SELECT A NEW BATSMAN", _replacesNonStriker ? null : "Click a player to send him in, or go on"),
        };
        Advise(advice);
    }

    private void ProposeNextMan()
    {
        // The first available man in list order is proposed. If nobody is left, the pair stays as
        // it is.
        var next = BattingList.FindIndex(player => player.isAvailable);
        if (next < 0)
        {
            return;
        }

        if (_replacesNonStriker)
        {
            // The old row has to be dimmed before RunnerIndex moves, because NonStriker is looked
            // up through it.
            NonStriker.m_highlight.SetActive(false);
            Manager.RunnerIndex = next;
        }
        else
        {
            Manager.BatsManIndex = next;
        }

        Striker.m_highlight.SetActive(true);
        NonStriker.m_highlight.SetActive(true);
    }

    /// <summary>Clicks name the striker and the non-striker by turns.</summary>
    private bool PickOpener(BatsmanInfo row)
    {
        // From selectOpener true, clicking A and then B makes A the striker and B the non-striker,
        // and the turn returns to the striker. Clicking the present non-striker on the striker's
        // turn falls to the second branch and changes nobody, and clicking the striker on the
        // non-striker's turn is refused. Neither branch can therefore put one man at both ends.
        if (Manager.selectOpener && row != NonStriker && !Manager.isbackkey)
        {
            Striker.PlayerStrikeStatus = BatsmanInfo.ePlayerStrikeStatus.NONE;
            (Manager.BatsManIndex, Manager.selectOpener) = (row.PlayerIndex, false);
        }
        else if (row != Striker)
        {
            NonStriker.PlayerStrikeStatus = BatsmanInfo.ePlayerStrikeStatus.NONE;
            (Manager.RunnerIndex, Manager.selectOpener) = (row.PlayerIndex, true);
        }
        else
        {
            return false;
        }

        row.UpdateBattingData();
        return true;
    }

    private bool PickNextMan(BatsmanInfo row)
    {
        // A striker who is not out can be swapped while he has faced 0 balls, but not after 1. A
        // newly proposed man has yet to face a ball, so he can still be exchanged here.
        if (row == Striker || _replacesNonStriker || BattingList[Manager.BatsManIndex] is { isOut: false, BallsPlayed: > 0 })
        {
            return false;
        }

        // The man who stays is one of the pair that goes out, so his row stays lit with the new man's.
        Manager.BatsManIndex = row.PlayerIndex;
        m_BatsmanInfoList.ForEach(other => other.m_highlight.SetActive(other == row || other == NonStriker));
        return true;
    }
}
