using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A horizontal bar showing a value between a minimum and a maximum. With a button and a collider
/// on its object the player sets it: the held pointer drags the value along the bar, and while the keyboard
/// focus is on it the left and right arrows step it.</summary>
public sealed class Slider : Component
{
    public float MinValue;
    public float MaxValue = 1f;
    public float Value;
    public Vector2 Size = new(300, 24);
    public string? BackgroundSprite;
    public string? FillSprite;
    public Color FillColor = Color.White;

    /// <summary>How far one arrow press moves the value.</summary>
    public float KeyStep = 0.1f;

    /// <summary>Handlers called with the new value whenever the player changes it.</summary>
    public List<Action<float>> OnValueChanged = new();

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float Normalized => MaxValue <= MinValue ? 0 : Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1);

    /// <summary>Sets the value within the range; the handlers hear of it only when it changed.</summary>
    public void SetValue(float value)
    {
        value = Math.Clamp(value, MinValue, MaxValue);
        if (value == Value)
            return;
        Value = value;
        foreach (var handler in OnValueChanged.ToArray())
        {
            try
            {
                handler(value);
            }
            catch (Exception ex)
            {
                Engine.ReportError($"slider '{GameObject.Name}'", ex);
            }
        }
    }

    /// <summary>Arrow presses: to the next whole step that way (0.73 goes to 0.7 or 0.8), so the values stay round.</summary>
    public void StepBy(int steps)
    {
        if (KeyStep <= 0 || steps == 0)
            return;
        // A hair of slack, so a value a rounding error off a step counts as on it.
        float at = (Value - MinValue) / KeyStep;
        float next = steps > 0 ? MathF.Floor(at + 0.001f) + steps : MathF.Ceiling(at - 0.001f) + steps;
        SetValue(MinValue + next * KeyStep);
    }

    /// <summary>The value under an overlay point: the bar's left end is the minimum, its right end the maximum.</summary>
    public void DragTo(Vector2 canvasPoint)
    {
        var local = GameObject.InverseTransformPoint(new Vector3(canvasPoint, 0));
        float fraction = Size.X <= 0 ? 0 : Math.Clamp(local.X / Size.X + 0.5f, 0, 1);
        SetValue(MinValue + fraction * (MaxValue - MinValue));
    }
}
