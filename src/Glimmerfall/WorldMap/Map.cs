using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.WorldMap;

/// <summary>One level button of the world map: its look from the level's record, and its tap.</summary>
public sealed class Map : Component
{
    // Child 1 is the number; children 2 to 4 show one to three stars.
    private const int NumberChild = 1;
    private const int FirstStarChild = 2;

    private static readonly Vector3 RestScale = new(0.5f, 0.5f, 1);
    private static readonly Vector3 PressedScale = new(0.55f, 0.55f, 1);

    // The depth of the pointer set on a button: just in front of it.
    private const float PointerDepth = -0.2f;

    /// <summary>The level's record: the very record in the progress list.</summary>
    public Player map = null!;

    /// <summary>The button picture (child 0).</summary>
    public SpriteRenderer render = null!;

    private bool _showsPressed;

    protected override void Awake() => render = GameObject.GetChild(0).GetComponent<SpriteRenderer>()!;

    protected override void Start() => DataLoader.Data.AskMapMusic();

    private string[] Pictures => DataLoader.Data.MapSprite;

    /// <summary>Shows the record: locked, open or won with its stars; only open levels take taps.</summary>
    public void SetMapInfo()
    {
        int picture = map.Locked ? 0 : map.Stars >= 1 ? 2 : 1;
        render.Sprite = Pictures[picture];
        for (int stars = 1; stars <= 3; stars++)
            GameObject.GetChild(NumberChild + stars).SetActive(!map.Locked && map.Stars == stars);
        GameObject.GetChild(NumberChild).SetActive(true);
        GetComponent<Collider2D>()!.Enabled = !map.Locked;
    }

    /// <summary>The pointer went down on the button.</summary>
    public void OnPress()
    {
        CameraMovement.setstate = true;
        CameraMovement.movement = false;
        if (!DataLoader.enableclick)
            return;
        render.Sprite = Pictures[map.Stars > 0 ? 4 : 3];
        render.GameObject.LocalScale = PressedScale;
        _showsPressed = true;
    }

    /// <summary>The pointer that went down on the button came up: a tap opens the popup, a drag does not.</summary>
    public void OnRelease()
    {
        CameraMovement.setstate = false;
        // A press that became a drag, or was overtaken by the popup, still lets go of its pressed look.
        if (_showsPressed)
        {
            _showsPressed = false;
            render.GameObject.LocalScale = RestScale;
            render.Sprite = Pictures[map.Stars > 0 ? 2 : 1];
        }
        if (DataLoader.enableclick && !CameraMovement.movement)
        {
            SoundController.Sound?.Click();
            var preferences = Engine.Services.Preferences;
            PrefKeys.LastPos.Delete(preferences);
            PrefKeys.LastPosX.Delete(preferences);
            var at = GameObject.LocalPosition;
            PrefKeys.LastPos.Set(preferences, at.Y);
            PrefKeys.LastPosX.Set(preferences, at.X);
            var camera = CameraMovement.mcamera;
            camera.StarPoint.LocalPosition = at + new Vector3(0, 0, PointerDepth);
            camera.PopUpShow(map);
        }
        CameraMovement.movement = false;
    }
}
