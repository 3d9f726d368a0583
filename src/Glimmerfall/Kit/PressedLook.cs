/*
 * Compares the button's state each frame with the one last drawn, and changes the image's material
 * and the object's scale only when they differ.
 */
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Kit;

/// <summary>A button held down lights up and sinks a little; one that cannot be pressed yet is greyed.</summary>
public sealed class PressedLook : Component
{
    private const float PressedScale = 0.94f;

    private Button? _button;
    private Image? _image;
    private bool _pressed;
    private bool _greyed;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _image = GetComponent<Image>();
    }

    protected override void Update()
    {
        // Without a button both patterns are false, so the look stays as it is.
        bool pressed = _button is { IsPressed: true };
        bool greyed = _button is { Interactable: false };
        if (pressed == _pressed && greyed == _greyed)
            return;
        _pressed = pressed;
        _greyed = greyed;
        // Grey wins over pressed here, while the scale follows the press alone.
        if (_image is not null)
            _image.Material = greyed ? SpriteMaterial.Grey : pressed ? SpriteMaterial.Pressed : SpriteMaterial.Default;
        float scale = pressed ? PressedScale : 1;
        GameObject.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnDisable()
    {
        // Forgotten together with the look, so a button still greyed when shown again counts as
        // changed and is repainted.
        _pressed = false;
        _greyed = false;
        if (_image is not null)
            _image.Material = SpriteMaterial.Default;
        GameObject.LocalScale = Vector3.One;
    }
}
