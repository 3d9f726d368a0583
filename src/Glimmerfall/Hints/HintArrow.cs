using Glimmerfall.Board;
using Glimmerfall.Platform;

namespace Glimmerfall.Hints;

/// <summary>A hint arrow on a piece. It lives no longer than the piece's hint clip: a landing or a grey-out
/// that cuts the clip short takes the arrow away with it.</summary>
public sealed class HintArrow : Component
{
    protected override void Update()
    {
        if (GameObject.Parent?.GetComponent<JewelObj>() is not { } piece || !piece.Anim.IsPlaying(JewelObj.SuggestionClip))
            GameObject.SetActive(false);
    }
}
