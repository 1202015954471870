/*
 * Places the fielding side and chooses who chases the ball. loadFieldingPositions must run first,
 * because resetPlayers calls spawnFielders, which takes each fielder's spot from those layouts.
 * During play ActivateNearFielder sends the nearest man and stands down the previous one,
 * remembering him in FielderIndexPrev. That field is a position in Fielders, whereas
 * FielderPlayerIndexAfterSimulation holds a squad number matched against iPlayerIndex, so the two
 * must not be mixed. Both go back to NoFielder in resetPlayers.
 */
namespace Wickmore.Game.Match;

// The fielding side: who stands where, and who goes for the ball.
public sealed partial class InGamecontroller
{
    /// <summary>
    /// The keeper's squad number is drawn from 4, 5 or 6; the draw adds one to the upper bound
    /// because Range leaves that bound out.
    /// </summary>
    private const int FirstKeeperSlot = 4;
    private const int LastKeeperSlot = 6;

    // The keeper passes the ball on to the nearest fielder inside this box, measured from his stance.
    private const float PassReachSideways = 40f;
    private const float PassReachForward = 25f;
    private const float PassReachBehind = 2f;

    /// <summary>
    /// Layouts are found by name and numbered from 1, so the stage needs a node for each entry of
    /// FieldingType, and index 0 holds Type1.
    /// </summary>
    public void loadFieldingPositions() =>
        FieldingPositions =
            [.. Enumerable.Range(1, FieldingType.Length).Select(number => Stage.Find($"Fielding - Type{number}")!)];

    /// <summary>Gives the fielders their places in the squad, unless it is only the toss, and dresses both sides.</summary>
    public void setTeamTextures(bool bToss)
    {
        // Refreshes isPlayerBatting, which the dressing below depends on, and also zeroes the
        // innings' catch counts.
        Init();
        if (!bToss)
        {
            int keeperSlot = Keeper.iPlayerIndex = Rng.Range(FirstKeeperSlot, LastKeeperSlot + 1);
            // The others take the remaining numbers in ascending order. With eleven a side, bowler
            // 10 and keeper 5, they get 0 to 4 and then 6 to 9. Zip stops at the shorter list, so
            // a figure beyond the free numbers keeps the one it had.
            var freeSlots = Enumerable.Range(0, Laws.PlayersPerSide).Except([Manager.BowlerIndex, keeperSlot]);
            foreach (var (fielder, slot) in Fielders.Zip(freeSlots))
            {
                fielder.iPlayerIndex = slot;
            }
        }

        MaterialChecker.Instance.AssignTexToMat(isPlayerBatting, bToss);
    }

    public void spawnFielders()
    {
        bool leftHander = Striker.batsManType == ePlayingStyle.LEFT_HAND;
        // The first half of the layouts serves left-handers and the second half right-handers.
        // With 20 layouts and FieldingIndex 3, a left-hander gets index 3 and a right-hander 13,
        // so FieldingIndex must stay below half the length.
        var spots = FieldingPositions[FieldingIndex + (leftHander ? 0 : FieldingPositions.Length / 2)].Children;
        int spot = 0;
        foreach (var fielder in Fielders)
        {
            if (!IsBowlerFigure(fielder) && fielder.Node.ActiveSelf)
            {
                // The spot advances only for active fielders other than the bowler, so no spot is
                // skipped, and the layout needs at least that many children. IdlePosition is set
                // before StartFielder is called.
                fielder.IdlePosition = spots[spot++].Position;
            }

            fielder.StartFielder();
        }

        // Comes after the loop because it measures from where the fielders' nodes stand.
        Keeper.NearestFielderToPassBall = FindKeepersPassTarget();
    }

    /// <summary>Puts everybody in place for a delivery.</summary>
    public void resetPlayers()
    {
        Bowler.StartBowler();
        fielderDeadZoneSpin.SetActive(Bowler.bowlerType == eBowlingStyle.SPIN);
        fielderDeadZoneFast.SetActive(Bowler.bowlerType != eBowlingStyle.SPIN);
        // The striker and the keeper are started before spawnFielders, which reads the striker's
        // handedness and the keeper's stance.
        Striker.StartBatsMan();
        NonStriker.StartRunner();
        Keeper.StartWicketKeeper();
        Fielder.fieldingActivated = false;
        FielderIndexPrev = FielderPlayerIndexAfterSimulation = NoFielder;
        spawnFielders();
        Umpire.SharedInstance.UmpireStart();
        resetPlayerCalled = true;
    }

    /// <summary>Sends the fielder nearest a point after the ball, and calls off the one who was chasing it.</summary>
    public Fielder ActivateNearFielder(Vector3 targetPos, bool bAllowBowler)
    {
        int nearest = IndexOfFielderNearest(targetPos, bAllowBowler);
        var chosen = Fielders[nearest];
        // A man already on his way is left alone, so that repeated calls do not start his delay
        // again.
        if (nearest == FielderIndexPrev && chosen.activate)
        {
            return chosen;
        }

        var predicted = FindPredictedFielder();
        // The previous chaser stops unless he is also the predicted fielder, whose fate is decided
        // by the distance test below.
        if (FielderIndexPrev != NoFielder && Fielders[FielderIndexPrev] != predicted)
        {
            Fielders[FielderIndexPrev].activate = false;
        }

        if (predicted != null && predicted != chosen)
        {
            DropPredictionIfBeaten(predicted);
        }

        FielderIndexPrev = nearest;
        chosen.ActivateFielderAfterDelay();
        // These flags are shared by all fielders, and exactly one of them is true after a choice.
        Fielder.MoveBowlerTowardBall = IsBowlerFigure(chosen);
        Fielder.fieldingActivated = !IsBowlerFigure(chosen);
        return chosen;
    }

    public void DeactivateAllFielders(int iExcludeIndex)
    {
        foreach (var fielder in Fielders)
        {
            // Only ever switches off: the spared fielder stays active if he was, but is not
            // activated here. The argument is a squad number, not a position in Fielders.
            fielder.activate &= fielder.iPlayerIndex == iExcludeIndex;
        }
    }

    public void ResetFieldersToIdle()
    {
        foreach (var fielder in Fielders)
        {
            fielder.GetReadyExit();
            fielder.activate = false;
        }

        Fielder.MoveBowlerTowardBall = Fielder.fieldingActivated = false;
    }

    /// <summary>
    /// Null spares nobody. Unlike ResetFieldersToIdle, this leaves the shared chase flags alone.
    /// </summary>
    public void ResetAllFieldersToIdle(Fielder? fielderToIgnore)
    {
        foreach (var fielder in Fielders.Where(fielder => fielder != fielderToIgnore))
        {
            fielder.ResetToIdle();
        }
    }

    public void MakeAllFieldersToAppeal(Fielder? fielderToIgnore)
    {
        AudioManager.Instance.PlayAudio(Main.Canvas, eAudioSource.SFX, eSoundName.PLAYER_APPEAL);
        // Union adds the bowler's own figure without making him appeal twice if he is already
        // among the fielders.
        foreach (var fielder in Fielders.Union([Bowler.fielderBow]).Where(fielder => fielder != fielderToIgnore))
        {
            fielder.MakeFielderAppeal();
        }

        Keeper.setCurrentStateToAfterIdle(WICKET_KEEPER_STATES.APPEAL);
    }

    public void OffFielderCharacterController() => Array.ForEach(Fielders, fielder => fielder.Capsule.Enabled = false);

    private static bool IsBowlerFigure(Fielder fielder) => fielder.Bowler != null;

    private int IndexOfFielderNearest(Vector3 point, bool allowBowler)
    {
        int nearest = 0;
        float shortest = float.MaxValue;
        for (int i = 0; i < Fielders.Length; i++)
        {
            var fielder = Fielders[i];
            float distance = Vector3.Distance(fielder.Node.Position, point);
            // The strict comparison keeps the earlier man on a tie. Anyone whose dive cannot reach
            // the ball is passed over, and the result stays 0 if nobody qualifies.
            if (distance < shortest && (allowBowler || !IsBowlerFigure(fielder)) && !fielder.isBallCollectionNotPossibleOnDive)
            {
                (nearest, shortest) = (i, distance);
            }
        }

        return nearest;
    }

    private Fielder? FindPredictedFielder()
    {
        Fielder? predicted = null;
        foreach (var fielder in Fielders)
        {
            if (fielder.iPlayerIndex == FielderPlayerIndexAfterSimulation)
            {
                predicted = fielder;
            }
        }

        return predicted;
    }

    private void DropPredictionIfBeaten(Fielder predicted)
    {
        var wicket = stumps.Position;
        // A ball farther from the stumps than the predicted man has gone past him. At 30 against
        // his 25 he is dropped; at 20 he keeps the chase.
        if (Vector3.Distance(Ball.Node.Position, wicket) > Vector3.Distance(predicted.Node.Position, wicket))
        {
            predicted.activate = false;
            FielderPlayerIndexAfterSimulation = NoFielder;
        }
    }

    /// <summary>
    /// Null when nobody stands inside the box, since MinBy gives null for an empty sequence of
    /// objects. Without a selected stance the keeper's right-side position is used.
    /// </summary>
    private Fielder? FindKeepersPassTarget()
    {
        var stance = (Keeper.WKPositionSelected ?? Keeper.RightSidePosition).Position;
        return Fielders
            .Where(fielder => !IsBowlerFigure(fielder) && IsWithinPass(fielder.Node.Position - stance))
            .MinBy(fielder => Vector3.Distance(fielder.Node.Position, stance));
    }

    /// <summary>
    /// Forward is negative Z, and only positive X counts. An offset of X 10 and Z -20 is inside; X
    /// 10 and Z 3 is too far behind, and X 0 is outside.
    /// </summary>
    private static bool IsWithinPass(Vector3 offset) =>
        offset.X is > 0f and < PassReachSideways && offset.Z is > -PassReachForward and < PassReachBehind;
}
