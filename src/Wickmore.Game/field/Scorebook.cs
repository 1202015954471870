using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

/// <summary>The entries that runs, boundaries and dismissals make in the score.</summary>
internal static class Scorebook
{
    /// <summary>A ball is never bowled before the striker has been named.</summary>
    public static Player_Details StrikersCard => Striker.BatsmanObject!;

    /// <summary>Credits runs to the side, and to either the striker or the byes.</summary>
    public static void AddRuns(int runs, bool toStriker)
    {
        Controller.CurrentMatchRuns += runs;
        Controller.MatchPartnerShip += runs;
        if (toStriker)
        {
            StrikersCard.BatsmanRuns += runs;
            return;
        }

        Controller.TotalGameExtras += runs;
        Controller.OverExtrasByes += runs;
        (Ball.isHitToBody ? ref Controller.LegByesExtras : ref Controller.ByesExtras) += runs;
    }

    /// <summary>Undoes runs in the same counters that got them.</summary>
    public static void TakeBackRuns(int runs) => AddRuns(-runs, Ball.isHitToBat);

    /// <summary>Marks the striker out, in the store too, so that closing the game now does not save him.</summary>
    public static void MarkStrikerOut()
    {
        Striker.isBatsManOut = true;
        StoreStrikerOut();
    }

    public static void StoreStrikerOut() => new MatchStore(Controller.DataPrefix).SetFlag(MatchKey.StrikerOut, true);

    public static void Dismiss(string outStatus)
    {
        StrikersCard.outStatus = outStatus;
        StrikersCard.isOut = true;
        Controller.WicketCount++;
        (Controller.isPlayerBatting ? ref Controller.WicketsLost : ref Controller.WicketsTaken)++;
        MarkStrikerOut();
    }

    /// <summary>The signal owed for runs made without the bat; null when there were none.</summary>
    public static UMPIRE_DECISION? ByesToSignal() =>
        Ball.isHitToBat || Striker.RunningRuns <= 0 ? null
        : Ball.isHitToBody ? UMPIRE_DECISION.LEG_BYE
        : UMPIRE_DECISION.BYE;
}
