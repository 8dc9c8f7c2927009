namespace Game;

/// <summary>Loads and places the icon of one layout item of a map (a place of the world map, a floor of the tower); it dies with its icon.</summary>
public abstract class MapIconController<TIcon, TItem> : ChildBehaviour
    where TIcon : Behaviour
    where TItem : WorldMap.Item
{
    public enum State
    {
        Load = 0,
        Idle = 1,
    }

    private readonly WorldMapViewBase m_View;

    protected MapIconController(WorldMapViewBase _view, SceneObject? _parent, TItem _data)
        : base(_view, _parent)
    {
        m_View = _view;
        data = _data;
        state.SetState((int)State.Load);
    }

    public TItem data { get; }

    /// <summary>The icon, once loaded.</summary>
    public TIcon? icon => loadedIcon;

    public bool isIdle => (State)state.GetState() == State.Idle;

    /// <summary>The icon's template handle, made on first use and owned by the controller.</summary>
    protected abstract ManagedPrefab<TIcon> iconPrefab { get; }

    /// <summary>The icon if its handle was made and has loaded.</summary>
    protected abstract TIcon? loadedIcon { get; }

    /// <summary>The icon template of the item.</summary>
    protected abstract string assetPath { get; }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Load:
                if (state.IsOnEnter())
                {
                    iconPrefab.LoadLocal(this, assetPath);
                }
                if (!iconPrefab.IsLoadingDone())
                    return;
                if (iconPrefab.entity is not { } shown)
                {
                    Kill();
                    return;
                }
                OnLoaded(shown);
                shown.Owner.Position = data.position;
                if (shown.GetComponent<Canvas>() is { } canvas)
                    canvas.Camera = m_View.mapCamera;
                state.SetState((int)State.Idle);
                break;
            case State.Idle:
                if (iconPrefab.entity is not { } live || live.killed)
                    Kill();
                break;
        }
    }

    /// <summary>Closes the icon with its close animation; an icon still loading goes at once.</summary>
    public void Close()
    {
        if ((State)state.GetState() == State.Load || icon is not { } shown)
        {
            Kill();
            return;
        }
        CloseIcon(shown);
    }

    /// <summary>Sets the loaded icon up for the item and listens to it.</summary>
    protected abstract void OnLoaded(TIcon _icon);

    protected abstract void CloseIcon(TIcon _icon);
}
