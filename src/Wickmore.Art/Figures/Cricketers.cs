namespace Wickmore.Art.Figures;

/// <summary>Makes each of the people on the ground, dressed and ready to move, as a new child of the given node.</summary>
public static class Cricketers
{
    /// <summary>
    /// The striker's model is placed this far below his root, so his bones are measured from that much higher.
    /// </summary>
    private const float StrikerSink = 0.031f;

    public static BatterFigure Striker(Node parent)
    {
        var (right, left) = BatterGraphs.Striker();
        var figure = new Node("Striker model", parent).Add(new BatterFigure { RightGraph = right, LeftGraph = left });
        var origin = new Node("Ground level", figure.Node) { LocalPosition = Vector3.UnitY * StrikerSink };
        figure.Node.LocalPosition = -origin.LocalPosition;
        return Animate(figure, Model.Batsman, right, Wardrobe.Player, origin);
    }

    public static BatterFigure NonStriker(Node parent)
    {
        var (right, left) = BatterGraphs.NonStriker();
        var figure = new Node("Non-striker model", parent).Add(new BatterFigure { RightGraph = right, LeftGraph = left });
        return Animate(figure, Model.Batsman, right, Wardrobe.NonStriker);
    }

    public static Figure Bowler(Node parent) =>
        Animate(new Node("Bowler model", parent).Add<Figure>(), Model.Bowler, BowlerGraph.Build(), Wardrobe.Fielding);

    public static Figure Fielder(Node parent)
    {
        var graph = FielderGraph.Build(manner: parent.SiblingIndex);
        return Animate(new Node("Fielder model", parent).Add<Figure>(), Model.Fielder, graph, Wardrobe.Fielding);
    }

    /// <summary>Fields for the bowler once he has followed through, and so looks just like him.</summary>
    public static Figure BowlersStandIn(Node parent) =>
        Animate(new Node("Fielder model", parent).Add<Figure>(), Model.Bowler, FielderGraph.BuildForBowler(), Wardrobe.Fielding);

    public static KeeperFigure Keeper(Node parent) =>
        Animate(new Node("Keeper model", parent).Add<KeeperFigure>(), Model.Keeper, KeeperGraph.Build(), Wardrobe.Fielding);

    public static Figure Umpire(Node parent)
    {
        var figure = Animate(new Node("Umpire model", parent).Add<Figure>(), Model.Umpire, UmpireGraph.Build(), Wardrobe.Umpire);
        figure.Wear(Complexion.Umpire);
        return figure;
    }

    public static Figure Cheerleader(Node parent)
    {
        var look = Complexion.Dancers[parent.SiblingIndex % Complexion.Dancers.Count];
        var node = new Node("Cheerleader", parent) { LocalScale = new Vector3(0.93f) };
        return Performer(node, Model.Cheerleader, Ceremonies.Cheer, Wardrobe.Cheerleader, look);
    }

    /// <summary>A figure that acts out one set piece, on a clip player, as soon as it is switched on.</summary>
    internal static Figure Performer(Node node, Model model, Motion motion, Outfit outfit, Complexion look)
    {
        var figure = node.Add<Figure>();
        figure.Assemble(model, motion, node);
        figure.Wear(outfit);
        figure.Wear(look);
        var clip = new NodeClip(node.Name, motion.Length, (_, time) => figure.Rig.Show(motion, time), motion.Loops);
        node.Add(new ClipPlayer { PlayAutomatically = true }.AddClip(clip));
        return figure;
    }

    private static T Animate<T>(T figure, Model model, AnimatorGraph graph, Outfit outfit, Node? origin = null)
        where T : Figure
    {
        figure.Assemble(model, graph.Clips[0].Motion, origin ?? figure.Node);
        figure.Wear(outfit);
        figure.Wear(Complexion.All[0]);
        figure.Node.Add(new Animator(figure.Rig, graph));
        return figure;
    }
}
