using Wickmore.Art.Figures;

namespace Wickmore.Game.Scenes;

/// <summary>Adds what makes a live ball flow on screen. All of it changes what is drawn, and none of it what happens.</summary>
internal static class Continuity
{
    /// <summary>A little more than each covers in a frame at full tilt, in metres.</summary>
    private const float FieldersStride = 0.55f;
    private const float BatsmansStride = 0.4f;

    public static void Build(Node field, Node[] strikers, InGamecontroller controller)
    {
        Figure[] fielders = [.. controller.Fielders.Select(fielder => FigureOf(fielder.Node))];
        var keeper = FigureOf(WicketKeeper.SharedInstance.Node);
        field.Add(new PersonalSpace { Fielders = Array.ConvertAll(fielders, SmoothFielder) });
        SmoothFielder(keeper);

        SmoothBatsman((BatterFigure)FigureOf(Runner.SharedInstance.Node));
        foreach (var striker in strikers.Select(FigureOf).Cast<BatterFigure>())
        {
            SmoothBatsman(striker);
            striker.Node.Add(new LookBack { Batsman = striker, IsBowled = () => IsBallLive() && Actors.Ball.ishitToStump });
        }

        DressBall(field, [.. fielders, keeper]);
    }

    private static bool IsBallLive() =>
        Actors.IsPhase(INGAME_STATES.START_BOWLING) || Actors.IsPhase(INGAME_STATES.READY_TO_PLAY);

    private static SnapSmoothing SmoothFielder(Figure fielder) =>
        fielder.Node.Add(new SnapSmoothing { When = IsBallLive, LongestStride = FieldersStride });

    private static void SmoothBatsman(BatterFigure batsman) => batsman.Node.Add(
        new SnapSmoothing { When = () => IsBallLive() && !batsman.IsTurningBack, LongestStride = BatsmansStride });

    private static void DressBall(Node field, Figure[] takers)
    {
        var matchBall = (MeshRenderer)BallScript.SharedInstance.m_ballRenderer;
        matchBall.Node.Add(new RidesOver { HeightAt = HopOverCushions });

        var look = Props.Ball(field).Require<MeshRenderer>();
        (look.Material, look.Enabled) = (matchBall.Material, false);
        look.Node.Add(new GatheredBall { MatchBall = matchBall, Look = look, Takers = takers });
    }

    /// <summary>Sharply up the face of a rope cushion, and gently down behind it.</summary>
    private static float HopOverCushions(float radius)
    {
        const float Height = 0.38f;

        float along = Maths.InverseLerp(Measurements.RopeRadius - 0.1f, Measurements.RopeRadius + 1.2f, radius);
        return Height * MathF.Sin(MathF.Sqrt(along) * MathF.PI);
    }

    private static Figure FigureOf(Node player) =>
        player.Children.Select(child => child.Get<Figure>()).OfType<Figure>().Single();
}
