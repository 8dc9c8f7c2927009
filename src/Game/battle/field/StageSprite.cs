namespace Game;

/// <summary>A stage piece drawn by a sprite.</summary>
public class StageSprite : StageObject
{
    // A scene setting, written by the stage's template.
    public SpriteView? m_SpriteRenderer;

    public SpriteView? spriteRenderer => m_SpriteRenderer;

    /// <summary>The sprite's size centred at the piece's world position; zero without a sprite.</summary>
    public override Rect rect
    {
        get
        {
            if (m_SpriteRenderer?.Sprite == null)
                return default;
            var size = m_SpriteRenderer.LocalBounds.Size;
            var pos = Owner.Position;
            return new Rect(pos.X - size.X * 0.5f, pos.Y - size.Y * 0.5f, size.X, size.Y);
        }
    }

    /// <summary>Sets the sprite renderer before the piece wakes.</summary>
    internal void SetSpriteRenderer(SpriteView? _renderer) => m_SpriteRenderer = _renderer;

    protected internal override void CopyTo(StageObject _copy, IReadOnlyDictionary<Component, Component> _map)
    {
        base.CopyTo(_copy, _map);
        var renderer = m_SpriteRenderer;
        // A renderer inside the copied piece becomes the copy's own; one outside it is shared.
        if (renderer != null && _map.TryGetValue(renderer, out var mapped))
            renderer = (SpriteView)mapped;
        ((StageSprite)_copy).m_SpriteRenderer = renderer;
    }
}
