/*
 * Shows one layout picture in two steps: Setup places a black, empty renderer and starts the
 * texture load, then OnUpdateState polls that load and puts the picture in once. Setup can run
 * again on the same object, since it drops the earlier resource and returns the state to Load.
 */
using System.Numerics;

namespace Game;

/// <summary>One background picture of a map layout: black and empty until its image has loaded.</summary>
public class MapSpriteItem : Behaviour
{
    public enum State
    {
        Load = 0,
        Idle = 1,
    }

    public SpriteView? m_SpriteRenderer;

    private ManagedResource? m_Sprite;
    private WorldMap.SpriteItem? m_Data;

    public SpriteView? spriteRenderer => m_SpriteRenderer ??= GetComponent<SpriteView>();

    public WorldMap.SpriteItem? data => m_Data;

    public void Setup(SceneObject _parent, WorldMap.SpriteItem _data)
    {
        if (Owner.Parent != _parent)
            Owner.SetParent(_parent, keepWorldPlacement: false);
        m_Data = _data;
        if (spriteRenderer is { } renderer)
        {
            renderer.Sprite = null;
            renderer.Color = Color.Black;
            renderer.SortingLayerName = _data.m_LayerName;
            renderer.SortingOrder = _data.m_Layer;
            renderer.Size = _data.size;
        }
        Owner.Position = new Vector3(_data.position.X, _data.position.Y, _data.position.Z);
        // The previous picture's handle is released before its field is overwritten; afterwards
        // nothing here could reach it to do so.
        m_Sprite?.Release();
        m_Sprite = new ManagedResource { localResoruce = true };
        if (resourceManager != null)
            m_Sprite.LoadAsync<Texture>(this, _data.m_AssetPath, LoadType.Single);
        state.SetState((int)State.Load);
    }

    public override void OnUpdateState()
    {
        if ((State)state.GetState() != State.Load || m_Sprite == null || !m_Sprite.IsLoadingDone())
            return;
        // If no texture came, the renderer stays black and the state still turns Idle, so the load
        // is not retried until another Setup.
        if (m_Sprite.resource?.GetAsset<Texture>() is { } texture && spriteRenderer is { } renderer)
        {
            renderer.Sprite = Sprite.FromTexture(texture, m_Data?.m_AssetPath ?? "");
            renderer.Color = Color.White;
        }
        state.SetState((int)State.Idle);
    }
}
