/*
 * Draws the slot machine's controls in immediate mode and turns presses into spins, claims and a
 * way out. OnGuiEvent brings the lock up to date, then draws either the prize pop-up or the spin
 * and back buttons, and last the question about leaving. OnFrame looks after the free-spin square,
 * which is a mesh in the scene and so needs its own test for the pointer. The spin state in
 * isGameEnd, isSpinning and totalBalls is written by StartSpin, WaitForTime and Claim, and decides
 * what is drawn here.
 */
using static Wickmore.Game.Foundation.IMAGE_TYPE;

namespace Wickmore.Game.Modes;

// The buttons and pop-ups, in the 960 x 640 design space, and the free-spin button, which is an object of the scene.
public sealed partial class GachaManager
{
    private static readonly PictureButton SpinButton =
        new(new Rect(400, 428, 204, 83), BTN_SPIN_TO_WIN_HIT_NORMAL, BTN_SPIN_TO_WIN_HIT_ACTIVE);

    private static readonly PictureButton BackButton =
        new(new Rect(19, 572, 96, 68), BTN_BACK_ARROW_NORMAL, BTN_BACK_ARROW_ACTIVE);

    private static readonly PictureButton ClaimButton = new(new Rect(420, 495, 163, 76), BTN_CLAIM_NORMAL, BTN_CLAIM_ACTIVE);
    private static readonly PictureButton YesButton = new(new Rect(194, 369, 159, 80), NEW_BTN_YES_NORMAL, NEW_BTN_YES_ACTIVE);
    private static readonly PictureButton NoButton = new(new Rect(608, 369, 159, 80), NEW_BTN_NO_NORMAL, NEW_BTN_NO_ACTIVE);

    public required Camera mainCam;
    public required MeshRenderer FreeSpin;
    public required Texture Active;
    public required Texture Normal;
    public required Node LockGacha;
    public required Label Timer;
    public required Node Effects;

    private bool isBack;

    /// <summary>
    /// StartSpin raises isGameEnd and Claim lowers it. In between, the pop-up waits until the faces
    /// have settled and no spin is stored: after a spin that leaves one in store, the spin button
    /// stays.
    /// </summary>
    private bool IsPrizeWaiting => isGameEnd && !isSpinning && totalBalls == 0;

    // Escape asks this scene's own question, and must not walk the menus back behind it.
    protected override void OnEnable()
    {
        base.OnEnable();
        Main.MyUiMenuControl.bIgnoreBackKey = true;
    }

    /// <summary>
    /// Hands Escape back to the menus, which would otherwise go on ignoring it after this scene is
    /// left.
    /// </summary>
    protected override void OnDisable() => Main.MyUiMenuControl.bIgnoreBackKey = false;

    protected override void OnFrame()
    {
        // Leaving early also keeps the time scale below untouched while the pause menu is up.
        if (PopUpManager.IsPauseMenuActive())
        {
            return;
        }

        var onFreeSpin = IsUnderPointer(FreeSpin.Node);
        if (Pointer.Released && onFreeSpin)
        {
            OMAnalyticsManager.SendEvent("minigames", "FreeSpin");
        }

        FreeSpin.Material!.Texture = Pointer.Held && onFreeSpin ? Active : Normal;
        Utility.SetTimeScale(1f);
    }

    protected override void OnGuiEvent()
    {
        // Comes before any drawing, so that a wait that has just run out shows the spin button in
        // this same pass.
        UpdateLock();
        if (GuiEvents.Current == GuiEvent.Key)
        {
            ToggleLeaveQuestion();
        }

        gui.setGUIScale();
        if (IsPrizeWaiting)
        {
            Effects.SetActive(true);
            EndPopUp();
        }
        else
        {
            DrawButtons();
        }

        // Drawn last, to lie over whichever of the two was drawn above.
        if (isBack)
        {
            BackPopUp();
        }
    }

    private static void DimScene() => ImmediateGui.DrawPlate(new Rect(0, 0, gui.DesignWidth, gui.DesignHeight), Plates.Scrim);

    private static void Caption(float y, string text, int size) =>
        gui.Label(300, y, 400, 56, text, size, Color.White, TextAnchor.MiddleCenter);

    // The camera looks straight down on flat squares, so a ray meets one wherever the pointer is above it.
    private bool IsUnderPointer(Node square)
    {
        // In the square's own space its sides lie half a unit from the centre. Abs folds the four
        // sides into two tests: a local X of -0.4 becomes 0.4 and is inside, 0.6 is outside.
        // Height does not count.
        var point = Vector3.Abs(square.ToLocal(mainCam.ScreenToRay(Pointer.Position).Origin));
        return square.IsActive && point is { X: <= 0.5f, Z: <= 0.5f };
    }

    private void UpdateLock()
    {
        // The end of a wait sets the store to one spin; it does not add one to what is there.
        if (GachaLock && TimeLeft <= TimeSpan.Zero)
        {
            (totalBalls, GachaLock) = (1, false);

            // A visit that began with no spins has no rate yet, and this spin would be played for nothing.
            if (rewardValue == 0)
            {
                // One spin gives a rate of 100. A rate that this visit already has is kept.
                getReward(totalBalls);
            }
        }

        Timer.Text = GachaLock ? TotalTimeRemaining : "";
        LockGacha.SetActive(GachaLock);
        FreeSpin.Node.SetActive(GachaLock);
    }

    private void ToggleLeaveQuestion()
    {
        (isBack, Game.isbackkey) = (!isBack, false);
        if (!isBack)
        {
            UiSound.Click();
        }
    }

    private void DrawButtons()
    {
        if (!GachaLock)
        {
            // Greys out the spin button when no spin is left. It must be set back to true below,
            // or the back button would be drawn disabled too.
            ImmediateGui.Enabled = totalBalls > 0;
            // DrawAndTest stands first because it also draws: behind the other tests, the button
            // would vanish during a spin or while the question is open.
            if (SpinButton.DrawAndTest() && !isBack && !isSpinning)
            {
                Game.isbackkey = false;
                StartSpin();
            }

            gui.Label(620, 420, 100, 100, $"{totalBalls}", 32, Color.White, TextAnchor.MiddleLeft);
            ImmediateGui.Enabled = true;
        }

        if (BackButton.DrawAndTest() && !isBack)
        {
            (isBack, Game.isbackkey) = (true, false);
            UiSound.Click();
        }
    }

    /// <summary>
    /// A null Power means coins. A power-up was already granted when it was drawn, whereas coins
    /// are added only by Claim.
    /// </summary>
    private void EndPopUp()
    {
        DimScene();
        gui.DrawTexture(250, 80, 500, 400, NEW_TEX_PAUSE_BG);
        Caption(100, "YOU WON", 40);
        gui.DrawTexture(425, 164, 150, 178, Power?.Picture ?? SlotPictures.Coins);
        Caption(348, Power is null ? "" : "FREE POWER UP", 22);
        Caption(396, Power?.StoreName ?? $"{CoinsWon} Coins", 36);
        if (ClaimButton.DrawAndTest())
        {
            Claim();
        }
    }

    private void BackPopUp()
    {
        DimScene();
        gui.DrawTexture(86, 128, 788, 367, NEW_TEX_PAUSE_BG);
        gui.Label(250, 140, 500, 250, "Do you want to return to Main Menu ?", 36, Color.White, TextAnchor.MiddleCenter);
        if (YesButton.DrawAndTest())
        {
            Game.backfromgacha = true;
            Game.GoToMainMenuScene();
        }

        if (NoButton.DrawAndTest())
        {
            isBack = false;
        }
    }

    private readonly record struct PictureButton(Rect Area, IMAGE_TYPE Normal, IMAGE_TYPE Active)
    {
        /// <summary>Draws the button, and tells whether it has just been pressed.</summary>
        public bool DrawAndTest() =>
            gui.Button(Area.X, Area.Y, Area.Width, Area.Height, Normal, Active, isTouchEnable: true, sound: null, "");
    }
}
