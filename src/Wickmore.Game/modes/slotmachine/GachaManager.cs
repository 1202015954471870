using OMPlugins;

namespace Wickmore.Game.Modes;

/// <summary>The slot machine with a scene of its own. A spin uses up one of the stored spins; its prize is claimed.</summary>
public sealed partial class GachaManager : SpinMachine
{
    private const string SpinsKey = "totalBalls";
    private const int SurestPowerUpDraw = 97;
    private const int ReelTicksInASpin = 5;
    private const float SettleSeconds = 0.75f;
    private const int Jackpot = 6;
    private const int MostConsolationUnits = 4;

    /// <summary>The coin branch: the highest draw for each entry of <see cref="Coins"/>, or for a power-up.</summary>
    private static readonly (int UpTo, int? Entry)[] CoinOdds =
        [(5, Jackpot), (30, 0), (45, 1), (60, 2), (70, 3), (75, 4), (95, null), (99, 5)];

    private static readonly int[] Coins = [1, 2, 3, 4, 5, 6, 10];

    public required MeshRenderer[] Faces;
    public required Node[] Reels;

    private int CoinsProb;
    private int rewardValue;
    private int totlaRunsGains;
    private int spinningTime;
    private bool isSpinning;
    private bool isGameEnd;

    /// <summary>The last prize, if it was not coins.</summary>
    private PowerUpPrize? Power;

    public static GachaManager? SharedInstance => Stage.Shared<GachaManager>();

    /// <summary>The coins claimed during this visit.</summary>
    public int totalCoins { get; private set; }

    private static int totalBalls
    {
        get => Prefs.GetInt(SpinsKey);
        set => Prefs.SetInt(SpinsKey, value);
    }

    private int CoinsWon => totlaRunsGains * rewardValue;

    /// <summary>Sets what a unit of a prize is worth, by how many spins the visit began with.</summary>
    public void getReward(int spins) => rewardValue = spins switch
    {
        1 or 5 or 12 or 20 => 100,
        28 or 36 => 150,
        50 => 200,
        _ => rewardValue,
    };

    /// <summary>Leaves for the main menu without asking.</summary>
    public void DelayFunct()
    {
        isBack = false;
        Game.GoToMainMenuScene();
        GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);
    }

    public static IEnumerable<Wait> CallDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);
    }

    protected override void OnCreate()
    {
        ShowReels(false);
        CoinsProb = RemoteVariables.Integer(OutsideNumbers.SpinCoinsPercent);
    }

    protected override void OnStart()
    {
        Game.isLoading = false;
        getReward(totalBalls);
        if (Prefs.GetFlag(HasSpunKey))
        {
            ReadLock();
        }

        Prefs.SetFlag(HasSpunKey, true);
    }

    private static int Draw() => Rng.Range(1, 100);

    private void StartSpin()
    {
        ShowReels(true);
        (isSpinning, isGameEnd, spinningTime) = (true, true, 0);
        totalBalls--;
        Every(0f, 1f, TextureChange);
        EndLockIn(WaitingTime);
    }

    private void TextureChanges() => spinningTime++;

    private void TextureChange()
    {
        TextureChanges();
        if (spinningTime < ReelTicksInASpin)
        {
            return;
        }

        DecidePrize();
        foreach (var face in Faces)
        {
            face.Material!.Texture = Power?.Picture ?? SlotPictures.Coins;
        }

        ShowReels(false);
        Cancel(TextureChange);
        Run(WaitForTime(SettleSeconds));
    }

    /// <summary>Lets the faces be seen before the prize covers them.</summary>
    private IEnumerable<Wait> WaitForTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isSpinning = false;
    }

    /// <summary>An entry of <see cref="Coins"/>, or null for a power-up.</summary>
    private int? DrawCoinEntry()
    {
        var isPowerUpChance = Draw() > CoinsProb;
        var draw = Draw();
        if (isPowerUpChance)
        {
            return draw > SurestPowerUpDraw ? Jackpot : null;
        }

        return CoinOdds.First(row => draw <= row.UpTo).Entry;
    }

    private void DecidePrize()
    {
        Power = null;
        if (DrawCoinEntry() is { } entry)
        {
            totlaRunsGains = Coins[entry];
        }
        else if (GachaPowerUps.Instance.ChoosePowerUps() is var id and not GachaPowerUps.NoneLeft)
        {
            ShowImage(id);
        }
        else
        {
            totlaRunsGains = Rng.Range(1, MostConsolationUnits + 1);
        }
    }

    /// <summary>Makes a power-up the prize, and grants it.</summary>
    private void ShowImage(int id)
    {
        Power = PowerUpPrize.All[id];
        Store.SharedInstance.Grant(Power.Product);
    }

    private void Claim()
    {
        Game.isbackkey = isGameEnd = false;
        GachaLock = true;
        if (Power is not null)
        {
            OMAnalyticsManager.SendEvent("Spin&Win", "Reward", Power.StoreName, curr_value: $"{Game.GetCurrentCoins()}");
            return;
        }

        totalCoins += CoinsWon;
        Game.AddCoins(CoinsWon, CoinSource, "");
        OMAnalyticsManager.SendEvent("Spin&Win", "Reward", $"{totlaRunsGains}",
            param9: "source", param10: "1", curr_name: $"{CoinsWon}", curr_value: $"{Game.GetCurrentCoins()}");
    }

    private void ShowReels(bool turning)
    {
        Array.ForEach(Faces, face => face.Node.SetActive(!turning));
        Array.ForEach(Reels, reel => reel.SetActive(turning));
    }
}
