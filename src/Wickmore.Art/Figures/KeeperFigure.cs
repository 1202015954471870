/*
 * Extends the common figure with two more hidden balls, one riding on each hand bone.
 */
namespace Wickmore.Art.Figures;

/// <summary>The wicket-keeper, with a ball that can be shown in either glove.</summary>
public sealed class KeeperFigure : Figure
{
    public Node LeftGloveBall { get; private set; } = null!;

    public Node RightGloveBall { get; private set; } = null!;

    internal override void Assemble(Model model, IMotion firstMotion, Node origin)
    {
        // The base call must come first: it sets Origin and Rig, which AddHiddenBall needs to make
        // a ball follow its bone.
        base.Assemble(model, firstMotion, origin);
        LeftGloveBall = AddHiddenBall("Ball in left glove", Bone.Hand + Bone.Left, new Vector3(0.055f, -0.11f, 0f));
        RightGloveBall = AddHiddenBall("Ball in right glove", Bone.Hand + Bone.Right, new Vector3(-0.055f, -0.11f, 0f));
    }
}
