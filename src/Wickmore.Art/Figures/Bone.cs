namespace Wickmore.Art.Figures;

/// <summary>The bones that every figure shares. A limb's bones are named for the left; add the side for the right.</summary>
internal static class Bone
{
    public const int Left = 0;
    public const int Right = 1;

    public const int Hips = 0;
    public const int Spine = 1;
    public const int Chest = 2;
    public const int Neck = 3;
    public const int Head = 4;

    /// <summary>Wherever the ball is carried, so that it changes hands with a mirrored clip.</summary>
    public const int Ball = 5;

    public const int UpperArm = 6;
    public const int Forearm = 8;
    public const int Hand = 10;
    public const int Fingers = 12;
    public const int Forefinger = 14;
    public const int Bat = 16;
    public const int Thigh = 18;
    public const int Shin = 20;
    public const int Foot = 22;
    public const int Toes = 24;

    public const int Count = 26;

    /// <summary>The sign of x on a side of the body.</summary>
    public static float Outward(int side) => side == Left ? -1f : 1f;
}
