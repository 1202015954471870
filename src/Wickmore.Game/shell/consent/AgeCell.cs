namespace Wickmore.Game.Shell;

/// <summary>One visible line of the age wheel, on its way from one of the five places to the next.</summary>
public sealed class AgeCell(Label cell, int place, int yearValue)
{
    public Label Caption => cell;

    public int CurrentIndex { get; private set; } = place;

    public int TargetIndex
    {
        get;
        set
        {
            CurrentIndex = field;
            field = value;
        }
    } = place;

    /// <summary>The cell's slot on the wheel, which has one more slot than it has years.</summary>
    public int YearValue { get; set; } = yearValue;
}
