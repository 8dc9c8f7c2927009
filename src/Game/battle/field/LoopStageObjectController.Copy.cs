/*
 * Builds an independent duplicate of a repeating piece in two passes. CopyPiece first has CopyTree
 * recreate the objects and components, parent before child, then calls CopyTo on the stage pieces
 * with the finished map from source component to copy. Both passes share that map and the list of
 * stage pieces, which CopyTree fills as it descends.
 */
namespace Game;

// Copies a piece's object tree: names, layers, active flags, local placement, sprites and stage pieces.
public partial class LoopStageObjectController
{
    private static StageObject CopyPiece(StageObject _item, SceneObject _layer)
    {
        var map = new Dictionary<Component, Component>();
        var pieces = new List<(StageObject Source, StageObject Copy)>();
        var root = CopyTree(_item.Owner, _layer, map, pieces);
        // References are mapped once the whole tree exists, then the copy wakes with its settings in place.
        foreach (var (source, copy) in pieces)
            source.CopyTo(copy, map);
        root.SetActive(_item.Owner.ActiveSelf);
        // The lookup succeeds only if _item was a live component of its owner, since CopyTree
        // leaves destroyed components out of the map.
        return (StageObject)map[_item];
    }

    private static SceneObject CopyTree(SceneObject _source, SceneObject _parent, Dictionary<Component, Component> _map, List<(StageObject, StageObject)> _pieces)
    {
        // Starting inactive keeps children that are switched on during the recursion under an
        // inactive root until CopyTo has run.
        var copy = _source.World.CreateObject(_source.Name, _parent, active: false);
        copy.Layer = _source.Layer;
        copy.LocalPosition = _source.LocalPosition;
        copy.LocalRotation = _source.LocalRotation;
        copy.LocalScale = _source.LocalScale;
        foreach (var component in _source.Components)
        {
            if (component.IsDestroyed)
                continue;
            var made = CopyComponent(component, _source);
            copy.AddComponent(made);
            made.Enabled = component.Enabled;
            _map[component] = made;
            if (component is StageObject piece)
                _pieces.Add((piece, (StageObject)made));
        }
        foreach (var child in _source.Children)
        {
            if (!child.IsDestroyed)
                CopyTree(child, copy, _map, _pieces).SetActive(child.ActiveSelf);
        }
        return copy;
    }

    private static Component CopyComponent(Component _component, SceneObject _owner)
    {
        switch (_component)
        {
            case SpriteView view:
                // A view receives its settings here; it never enters the list that the CopyTo pass
                // walks.
                return view.CopySettings();
            case StageObject piece:
                // The runtime type keeps a derived piece derived; its settings arrive later,
                // through CopyTo.
                return (Component)(Activator.CreateInstance(piece.GetType())
                    ?? throw new InvalidOperationException($"{piece.GetType().Name} needs a constructor without arguments to repeat."));
            default:
                throw new InvalidOperationException(
                    $"The repeating piece '{_owner.Name}' carries a {_component.GetType().Name}, which a stage layer cannot copy; a repeating piece holds stage pieces and sprites.");
        }
    }
}
