using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>
/// Keeps a battle scene's lane decorations beside the camera: each stands at whichever of its two repeats,
/// a whole stage length apart, lies nearer the camera. Can lay out the lane's ground cells for authoring.
/// </summary>
public class CharacterLane : RootBehaviour
{
    [TemplateField]
    private GridData m_GridData = new();

    [TemplateField]
    private SpriteView? m_GroundMesh;

    private List<CharacterLaneObject> m_LaneObjects = [];

    [TemplateField]
    private CharacterCamera? m_LaneCamera;

    public GridData gridData
    {
        get => m_GridData;
        set => m_GridData = value ?? new GridData();
    }

    public SpriteView? groundMesh
    {
        get => m_GroundMesh;
        set => m_GroundMesh = value;
    }

    public List<CharacterLaneObject> laneObjects
    {
        get => m_LaneObjects;
        set => m_LaneObjects = value ?? [];
    }

    /// <summary>The lane camera; looked for in the scene the first time it is wanted.</summary>
    public CharacterCamera? laneCamera => m_LaneCamera ??= FindCamera();

    public override void OnUpdateState()
    {
        if (laneCamera is { } camera)
            Wrap(camera.Owner.Position.X);
    }

    /// <summary>Places every decoration at its repeat nearest to the camera's x; a tie keeps the lower one.</summary>
    public void Wrap(float _cameraX)
    {
        var length = m_GridData.width * m_GridData.maxX;
        if (length <= 0f)
            return;
        var k = MathF.Floor(_cameraX / length);
        foreach (var lane in m_LaneObjects)
        {
            if (lane == null || lane.IsDestroyed)
                continue;
            var a = length * k + lane.initPosition.X;
            var b = length * (k + 1) + lane.initPosition.X;
            var p = lane.Owner.Position;
            lane.Owner.Position = new Vector3(MathF.Abs(b - _cameraX) < MathF.Abs(a - _cameraX) ? b : a, p.Y, p.Z);
        }
    }

    /// <summary>Lays a copy of the ground cell at every cell of the grid, row by row.</summary>
    public void CreateCell()
    {
        for (var z = 0; z < m_GridData.maxY; z++)
        {
            for (var x = 0; x < m_GridData.maxX; x++)
                CreateCell(x, z);
        }
    }

    public SceneObject? CreateCell(int _x, int _z)
    {
        if (m_GroundMesh is not { } ground)
            return null;
        var source = ground.Owner;
        var cell = World.CreateObject(string.Format(CultureInfo.InvariantCulture, "ground_x{0}_y{1}", _x, _z), Owner);
        cell.Layer = source.Layer;
        cell.LocalRotation = source.LocalRotation;
        cell.LocalScale = source.LocalScale;
        cell.LocalPosition = new Vector3(_x * GridMetrics.kWidth, 0f, _z * GridMetrics.kHeight);
        cell.AddComponent(ground.CopySettings());
        cell.AddComponent<GridCell>();
        return cell;
    }

    private CharacterCamera? FindCamera()
    {
        CharacterCamera? found = null;
        World.VisitActive(o => found ??= o.GetComponent<CharacterCamera>());
        return found;
    }
}
