/*
 * Setting the value or maximum refills the bar while the slider is live; enabling it catches up on
 * earlier changes.
 */
namespace Wickmore.Engine.UI;

/// <summary>Shows a value within a range by how much of a bar is filled.</summary>
public sealed class Slider : Component
{
    public required Plate Bar { get; init; }

    public float MinValue { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Refill();
        }
    } = 1;

    public float Value
    {
        // Clamped on reading, not on setting: 150 under a maximum of 100 reads 100, and 150 once
        // the maximum is 200.
        get => MathF.Max(MinValue, MathF.Min(field, MaxValue));
        set
        {
            field = value;
            Refill();
        }
    }

    protected override void OnEnable() => Refill();

    private void Refill()
    {
        if (IsLive)
        {
            Bar.Fill = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        }
    }
}
