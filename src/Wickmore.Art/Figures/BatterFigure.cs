namespace Wickmore.Art.Figures;

/// <summary>A batsman who can bat either way round. He starts as a right-hander.</summary>
public sealed class BatterFigure : Figure
{
    private SkinnedMeshRenderer[] _gear = [];

    public required AnimatorGraph RightGraph { get; init; }

    /// <summary>The mirror image of <see cref="RightGraph"/>, with the same clips.</summary>
    public required AnimatorGraph LeftGraph { get; init; }

    public Node BatLeft => _gear[0].Node;

    public Node BatRight => _gear[1].Node;

    public Node ElbowGuardLeft => _gear[2].Node;

    public Node ElbowGuardRight => _gear[3].Node;

    /// <summary>The middle of the blade, where each stroke meets the ball.</summary>
    public Node SweetSpotLeft { get; private set; } = null!;

    /// <inheritdoc cref="SweetSpotLeft"/>
    public Node SweetSpotRight { get; private set; } = null!;

    /// <summary>His clip turns him round, and hands over to the next just as his root is turned to match.</summary>
    public bool IsTurningBack => ReferenceEquals(Animator.CurrentClip.Motion, Running.TurnBack);

    public override void Wear(Outfit outfit)
    {
        base.Wear(outfit);
        foreach (var part in _gear)
        {
            part.Materials[KitSlot] = outfit.Kit;
        }
    }

    internal override void Assemble(Model model, IMotion firstMotion, Node origin)
    {
        base.Assemble(model, firstMotion, origin);
        _gear = [.. Model.Bats.Concat(Model.ElbowGuards).Select(part => AddPart(part.Near.Name, part))];
        BatLeft.SetActive(false);
        ElbowGuardRight.SetActive(false);

        var onBlade = -Vector3.UnitY * Anatomy.GripToSweetSpot;
        SweetSpotLeft = Rig.Follow("Sweet spot (left)", origin, Bone.Bat + Bone.Left, onBlade);
        SweetSpotRight = Rig.Follow("Sweet spot (right)", origin, Bone.Bat + Bone.Right, onBlade);
    }
}
