using Glimmerfall.Audio;
using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>The scenery behind the board, picked at random for each play scene, and the play music.</summary>
public sealed class BGManager : Component
{
    public string[] m_arrSprites = [];

    protected override void Start()
    {
        int r = Engine.LooksRandom.Range(0, m_arrSprites.Length);
        if (r < m_arrSprites.Length && GetComponent<SpriteRenderer>() is { } image)
            image.Sprite = m_arrSprites[r];
        MusicController.Music?.BG_play();
    }
}
