/*
 * Takes the match from the toss to the choice of who bats first. EnterToss builds the animated set
 * or replays it, and TossScreen then runs as the current state until the umpire's clip ends and
 * the phase moves to TOSS_RESULT. EnterTossResult draws the winner and hands over to WinToss or
 * OpponentTossResult. A lost toss opens a pop-up that sells another try for coins or a video, and
 * a bought try is won without a second draw. All routes leave through SettleToss, with the batting
 * side already stored.
 */
namespace Wickmore.Game.Match;

// The toss, and the paid second chance after losing it.
public sealed partial class InGamecontroller
{
    private const int PlayerWinsTossPercent = 45;
    private const int OpponentBowlsPercent = 40;
    private const string ReTossPlacement = "Retry_Toss";

    private Node? TossUmpireObject;
    private Node? TossPlayerCaptain;
    private Node? TossOpponentCaptain;
    private Node? TossCoinObject;
    private Node? TossCameraObject;

    /// <summary>
    /// Built anew at each read, so it holds whatever the five fields hold at that moment; entries
    /// are null until CreateTossSet has run, and callers must test for that.
    /// </summary>
    private Node?[] TossSet => [TossUmpireObject, TossPlayerCaptain, TossOpponentCaptain, TossCoinObject, TossCameraObject];

    public void OpponentTossResult()
    {
        // Coming back from the store: it must not stay on the way back, or the pause menu's store would unwind to it.
        if (UIMenuController.BackList.TryPeek(out var last) && last == UIState.MState.STORE)
        {
            UIMenuController.BackList.Pop();
        }

        isFromReviveType = PopUpBase.eReviveType.NONE;
        playerWinToss = false;
        // A draw of 39 makes the opponent bowl, and a draw of 40 makes it bat.
        opponentSelectToBat = Rng.Range(0, 100) >= OpponentBowlsPercent;
        // The opponent's choice is stored before the pop-up is answered, so a player who accepts
        // the loss needs nothing but SettleToss. If the toss is bought back, ChooseInnings
        // overwrites it.
        SetPlayerBatting(!opponentSelectToBat);
        OpenPanel(UIState.MState.TOSSLOSE);
        OnTossLose();
    }

    /// <summary>
    /// Turning the offer down only clears the pop-up flag: the TOSSLOSE panel opened beforehand is
    /// still there to go on from.
    /// </summary>
    public void OnTossLose() =>
        PopUpManager.instance.CreateRevivePopUp(
            PopUpBase.ePOPUPTYPE.REVIVE, "You lost the toss,", " would you like to try again?", "REDO TOSS", "", $"{ReTossCost}",
            () => AskForReToss(OnWatchADBtnClick, "Ad"),
            () => AskForReToss(OnCoinBtnClick, "Coins"),
            () => PopUpManager.m_IsPopUpActive = false);

    public void OnCoinBtnClick()
    {
        if (!Offers.CanPay(ReTossCost, onDeclined: OfferReTossAgain))
        {
            // Remembers that the player ran short of coins during a re-toss; WinToss and
            // OpponentTossResult both reset it to NONE.
            isFromReviveType = PopUpBase.eReviveType.RETOSS;
            return;
        }

        Manager.SubstractCoins(ReTossCost, "Retoss", "Retoss");
        PopUpManager.instance.ExitPopUp();
        WinToss();
    }

    public void OnWatchADBtnClick()
    {
        Manager.Just_Watch_Ad = true;
        UiSound.Click();
        Offers.ShowVideoOrExplain(ReTossPlacement, WinTossByVideo, Offers.NoConnection);
    }

    public void PlayerSelectbatting() => ChooseInnings(batFirst: true);

    public void PlayerSelectBowling() => ChooseInnings(batFirst: false);

    public void OnTossLoseNextButtonClick() => SettleToss();

    public void DestroyTossObjects()
    {
        // Dropped before the pieces go, so that the camera manager does not keep a camera whose
        // container is being destroyed.
        Cameras.TossCamera = null;
        foreach (var piece in TossSet)
        {
            if (piece != null)
            {
                piece.Destroy();
            }
        }
    }

    private void EnterToss()
    {
        // One captain stands for the whole set, because CreateTossSet fills all five fields
        // together.
        if (TossPlayerCaptain == null)
        {
            CreateTossSet();
        }

        foreach (var piece in TossSet)
        {
            piece?.Get<ClipPlayer>()?.Play();
        }

        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.TOSS_CAMERA);
        _currentState = TossScreen;
    }

    private void CreateTossSet()
    {
        TossUmpireObject = Templates.Create("Toss/Toss_Umpire");
        TossPlayerCaptain = Templates.Create("Toss/Toss_Player_Captain");
        TossOpponentCaptain = Templates.Create("Toss/Toss_Opponent_Captain");
        TossCoinObject = Templates.Create("Toss/Toss_Coin");
        TossCameraObject = Templates.Create("Toss/Camera_Toss_Container");
        // The camera is found by position, as the first child of the container's first child, so
        // reordering that template breaks this lookup.
        Cameras.TossCamera = TossCameraObject.Children[0].Children[0].Require<Camera>();
        // Each captain wears the skin of the entry at index 0 of his team.
        TossPlayerCaptain.Require<SkinMaterialChecker>().SetSkinMaterials(Manager.PlayerTeam[0]);
        TossOpponentCaptain.Require<SkinMaterialChecker>().SetSkinMaterials(Manager.OpponentTeam[0]);
        setTeamTextures(true);
    }

    private void TossScreen()
    {
        // Runs repeatedly as the current state, so the test for TOSS_RESULT keeps a finished clip
        // from entering the result, and drawing the toss, more than once.
        if (TossUmpireObject != null && currentState != INGAME_STATES.TOSS_RESULT
            && !TossUmpireObject.Require<ClipPlayer>().IsPlaying)
        {
            setCurrentInGameStateTo(INGAME_STATES.TOSS_RESULT);
        }
    }

    private void EnterTossResult()
    {
        UnfreezeTime();
        // The Next button can bring the result forward while the clip is still playing.
        TossUmpireObject?.Get<ClipPlayer>()?.Stop();
        Cameras.DisableTossCamera();
        // A draw of 44 wins the toss for the player, and a draw of 45 loses it.
        if (Rng.Range(0, 100) < PlayerWinsTossPercent)
        {
            WinToss();
        }
        else
        {
            OpponentTossResult();
        }
    }

    /// <summary>
    /// Shared by the drawn win and both bought ones, so it also clears the pop-up and revive state
    /// that a purchase leaves behind. Who bats stays open until ChooseInnings.
    /// </summary>
    private void WinToss()
    {
        playerWinToss = true;
        isFromReviveType = PopUpBase.eReviveType.NONE;
        PopUpManager.m_IsPopUpActive = false;
        OpenPanel(UIState.MState.TOSSWIN);
    }

    private void WinTossByVideo()
    {
        WinToss();
        FirebaseAnalyticsManager.Instance?.SendAnalyticEvent_WatchAd(ReTossPlacement, "Re_Toss", 1);
    }

    private void ChooseInnings(bool batFirst)
    {
        SetPlayerBatting(batFirst);
        SettleToss();
    }

    // Until the player goes on from the toss, a lost one may still be bought back and won.
    private void SettleToss()
    {
        setTeamTextures(false);
        setCurrentInGameStateTo(INGAME_STATES.START_BATSMAN_SELECT_SCREEN);
        ReportStart(StartMoment.TossSettled);
    }

    /// <summary>
    /// Writes the stored flag and the field together so that they cannot disagree. The key takes
    /// DataPrefix, which must therefore be set by now.
    /// </summary>
    private void SetPlayerBatting(bool batting)
    {
        Stored.SetFlag(MatchKey.PlayerBatting, batting);
        isPlayerBatting = batting;
    }

    /// <summary>
    /// Reports which method was chosen once pay returns, whether or not the toss has been won by
    /// then; a completed video is reported separately by WinTossByVideo.
    /// </summary>
    private static void AskForReToss(Action pay, string method)
    {
        pay();
        FirebaseAnalyticsManager.Instance?.SendAnalyticEvent_Re_Toss(method);
    }

    // The question closes whatever is in front once its answer has run, so the new offer waits until it has.
    private void OfferReTossAgain() => After(0f, OpponentTossResult);
}
