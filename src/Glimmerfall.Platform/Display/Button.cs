namespace Glimmerfall.Platform;

/// <summary>A clickable area on the overlay; needs a collider on the same object for its shape.</summary>
public sealed class Button : Component
{
    public bool Interactable = true;

    /// <summary>Handlers called in order on a click.</summary>
    public List<Action> OnClick = new();

    public int Clicks { get; private set; }

    public void AddListener(Action handler) => OnClick.Add(handler);

    /// <summary>Whether the pointer is held down on this button now.</summary>
    public bool IsPressed => Engine.Ui.Pressed == this;

    internal void Click()
    {
        Clicks++;
        foreach (var handler in OnClick.ToArray())
        {
            try
            {
                handler();
            }
            catch (Exception ex)
            {
                Engine.ReportError($"button '{GameObject.Name}'", ex);
            }
        }
    }
}
