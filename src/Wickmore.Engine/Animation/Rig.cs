using Wickmore.Engine.Rendering;

namespace Wickmore.Engine.Animation;

/// <summary>One character's skeleton. It notes what to show, and works the pose out only when a bone is asked for.</summary>
public sealed class Rig(Skeleton skeleton, IMotion motion) : ISkinPose
{
    private readonly BonePose[] _local = new BonePose[skeleton.Count];
    private readonly BonePose[] _model = new BonePose[skeleton.Count];
    private readonly BonePose[] _blendSource = new BonePose[skeleton.Count];
    private readonly Matrix4x4[] _skin = new Matrix4x4[skeleton.Count];
    private IMotion _motion = motion;
    private float _time;
    private bool _mirrored;
    private float _blendLength;
    private float _blendElapsed;
    private bool _isPosed;

    /// <summary>A bone's place, measured from the model's origin.</summary>
    public BonePose this[int bone]
    {
        get
        {
            Pose();
            return _model[bone];
        }
    }

    /// <param name="seconds">How far a blend in progress moves on.</param>
    public void Show(IMotion shown, float time, bool mirrored = false, float seconds = 0f)
    {
        (_motion, _time, _mirrored) = (shown, time, mirrored);
        _blendElapsed += seconds;
        _isPosed = false;
    }

    /// <summary>Eases from the present pose into whatever is shown next, over so many seconds.</summary>
    public void Blend(float seconds)
    {
        if (seconds > 0f)
        {
            Pose();
            _local.CopyTo(_blendSource, 0);
        }

        (_blendLength, _blendElapsed) = (seconds, 0f);
    }

    /// <summary>Makes a node under the model that keeps to a point of a bone.</summary>
    public Node Follow(string name, Node model, int bone, Vector3 offset = default) =>
        new(name, model) { Driver = new Follower(this, bone, offset) };

    public ReadOnlySpan<Matrix4x4> SkinMatrices()
    {
        Pose();
        for (var bone = 0; bone < _skin.Length; bone++)
        {
            _skin[bone] = Matrix4x4.CreateFromQuaternion(_model[bone].Rotation);
            _skin[bone].Translation = _model[bone].Transform(-skeleton[bone].Rest);
        }

        return _skin;
    }

    private void Pose()
    {
        if (_isPosed)
        {
            return;
        }

        _motion.Sample(_time, _local);
        if (_mirrored)
        {
            skeleton.Mirror(_local);
        }

        if (_blendElapsed < _blendLength)
        {
            var amount = Maths.Smooth(_blendElapsed / _blendLength);
            for (var bone = 0; bone < _local.Length; bone++)
            {
                _local[bone] = BonePose.Lerp(_blendSource[bone], _local[bone], amount);
            }
        }

        _local.CopyTo(_model, 0);
        skeleton.ToModelSpace(_model);
        _isPosed = true;
    }

    private sealed class Follower(Rig rig, int bone, Vector3 offset) : INodeDriver
    {
        public void Drive(Node node)
        {
            var pose = rig[bone];
            node.LocalPosition = pose.Transform(offset);
            node.LocalRotation = pose.Rotation;
        }
    }
}
