namespace Wickmore.Game.Sim;

/// <summary>One of the six buttons around the batsman, in the 960 x 640 design space.</summary>
/// <param name="Place">Where it is and what it looks like.</param>
/// <param name="Usual">Its direction sector and stroke.</param>
/// <param name="Sometimes">What it plays instead four times in ten.</param>
/// <param name="ToBouncer">What it plays instead to a bouncer.</param>
public sealed record ShotButton(
    ShotButton.Spot Place,
    (int Direction, BATSMAN_STATES Shot) Usual,
    (int Direction, BATSMAN_STATES Shot)? Sometimes = null,
    (int Direction, BATSMAN_STATES Shot)? ToBouncer = null)
{
    public static readonly Vector2 AreaSize = new(120f, 110f);
    public static readonly Vector2 PictureSize = new(59f, 58f);

    /// <summary>True when it has been pressed, on its picture or in the wider area around it.</summary>
    public bool Draw() =>
        gui.Button(Place.Area.X, Place.Area.Y, AreaSize.X, AreaSize.Y, "", null)
        || gui.Button(
            Place.Picture.X, Place.Picture.Y, PictureSize.X, PictureSize.Y, Place.Normal, Place.Pressed, true, null, "");

    public (int Direction, BATSMAN_STATES Shot) Choose(BALL_LENGTH_TYPES length) =>
        ToBouncer is { } cut && length == BALL_LENGTH_TYPES.BOUNCER ? cut
        : Sometimes is { } other && Rng.Range(0, 10) < 4 ? other
        : Usual;

    /// <summary>The top left corners of a button's touch area and of its picture, and its two pictures.</summary>
    public sealed record Spot(Vector2 Area, Vector2 Picture, IMAGE_TYPE Normal, IMAGE_TYPE Pressed)
    {
        public Spot At(float areaX, float areaY, float pictureX, float pictureY) =>
            this with { Area = new Vector2(areaX, areaY), Picture = new Vector2(pictureX, pictureY) };
    }
}
