using System.Numerics;

namespace Game;

/// <summary>Repeats one piece of a layer every layer width, showing copies only where the camera sees them.</summary>
public partial class LoopStageObjectController
{
    private readonly StageLayer m_Parent;
    private readonly StageObject m_BaseItem;
    private readonly List<StageObject> m_LayerItemBackGroundList = new();
    private readonly Vector3 m_DefaultPositon;

    /// <summary>Makes as many copies of the piece as a camera-wide view of the layer can need.</summary>
    public LoopStageObjectController(StageLayer _parent, StageObject _item)
    {
        m_Parent = _parent;
        m_BaseItem = _item;
        m_DefaultPositon = _item.Owner.LocalPosition;
        m_LayerItemBackGroundList.Add(_item);

        var layerWidth = _parent.width;
        // Without a positive width nothing can repeat: the base piece alone is shown.
        if (layerWidth <= 0f)
            return;
        var viewWidth = CameraRect().Width;
        float slack;
        if (layerWidth >= viewWidth)
        {
            slack = layerWidth - viewWidth;
        }
        else
        {
            var n = (int)(viewWidth / layerWidth) + 1;
            for (var i = 0; i < n - 1; i++)
                Duplicate(_item);
            slack = n * layerWidth - viewWidth;
        }
        if (_item.rect.Width > slack)
            Duplicate(_item);
    }

    /// <summary>The base piece first, then its copies.</summary>
    public IReadOnlyList<StageObject> layerItemBackGroundList => m_LayerItemBackGroundList;

    /// <summary>Appends a copy of the piece's object, made a child of the layer with the same local placement.</summary>
    public void Duplicate(StageObject _item) => m_LayerItemBackGroundList.Add(CopyPiece(_item, m_Parent.Owner));

    /// <summary>Lays the pieces out every layer width from the base position, only where the camera rectangle meets them.</summary>
    public void OnUpdate(Rect _cameraRect)
    {
        var layerPos = m_Parent.Owner.LocalPosition;
        var view = new Rect(_cameraRect.X - layerPos.X, _cameraRect.Y - layerPos.Y, _cameraRect.Width, _cameraRect.Height);
        foreach (var piece in m_LayerItemBackGroundList)
            piece.Owner.SetActive(false);

        var layerWidth = m_Parent.width;
        if (layerWidth <= 0f)
        {
            Place(m_BaseItem, m_DefaultPositon.X, m_DefaultPositon.Y);
            return;
        }

        var i0 = (int)MathF.Floor(view.XMin / layerWidth);
        var i1 = (int)MathF.Floor(view.XMax / layerWidth);
        var b = m_BaseItem.rect;
        var scale = m_BaseItem.Owner.LocalScale;
        var w = b.Width * scale.X;
        var h = b.Height * scale.Y;
        var seen = Normalised(view);
        var k = 0;
        for (var i = i0; i <= i1 + 1; i++)
        {
            var cx = layerWidth * i + m_DefaultPositon.X;
            var cy = m_DefaultPositon.Y;
            var r = Normalised(new Rect(cx - w * 0.5f, cy - h * 0.5f, w, h));
            if (!r.Overlaps(seen) || k >= m_LayerItemBackGroundList.Count)
                continue;
            Place(m_LayerItemBackGroundList[k], cx, cy);
            k++;
        }
    }

    private Rect CameraRect()
    {
        var camera = m_Parent.stage?.stageCamera
            ?? throw new InvalidOperationException($"The layer '{m_Parent.Owner.Name}' repeats pieces but its stage has no stage camera.");
        return camera.rect;
    }

    private static void Place(StageObject _piece, float _x, float _y)
    {
        var local = _piece.Owner.LocalPosition;
        _piece.Owner.LocalPosition = new Vector3(_x, _y, local.Z);
        _piece.Owner.SetActive(true);
    }

    // A rectangle with a negative width or height counts as its mirror.
    private static Rect Normalised(Rect _r)
    {
        var x = _r.Width < 0f ? _r.X + _r.Width : _r.X;
        var y = _r.Height < 0f ? _r.Y + _r.Height : _r.Y;
        return new Rect(x, y, MathF.Abs(_r.Width), MathF.Abs(_r.Height));
    }
}
