using System.Numerics;
using Engine;
using Game;

namespace Game.Tests.Battle.Field;

/// <summary>Builds a stage on a bare world whose orthographic camera sees 30 × 10 world units.</summary>
internal sealed class StageFixture
{
    public StageFixture()
    {
        Host = new HeadlessHost();
        // 300 × 100 pixels at half height 5: the view is exactly 30 wide and 10 high.
        World.Screen.Resize(300, 100);
        var cameraObject = World.CreateObject("camera", null, active: false);
        cameraObject.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        Camera = cameraObject.AddComponent<StageCamera>();
        Camera.SetCamera(camera);
        cameraObject.SetActive(true);
        StageObject = World.CreateObject("stage", null, active: false);
        Stage = StageObject.AddComponent<Stage>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public StageCamera Camera { get; }

    public SceneObject StageObject { get; }

    public Stage Stage { get; }

    public void MoveCamera(float x, float y = 0f) => Camera.Owner.LocalPosition = new Vector3(x, y, -10f);

    /// <summary>An unwoken layer under the stage (or under another object).</summary>
    public StageLayer Layer(string name, bool unit = false, bool notMove = false, float rate = 1f, float width = 20f, SceneObject? parent = null)
    {
        var layer = World.CreateObject(name, parent ?? StageObject).AddComponent<StageLayer>();
        layer.SetSettings(name, 0f, unit, notMove, rate, width);
        return layer;
    }

    /// <summary>A sprite piece of the given world size on a layer.</summary>
    public StageSprite Piece(StageLayer layer, float width, float height = 2f, float x = 0f, bool loop = true)
    {
        var obj = World.CreateObject("piece", layer.Owner);
        obj.LocalPosition = new Vector3(x, 0f, 0f);
        var view = obj.AddComponent<SpriteView>();
        view.Sprite = Sprite.FromTexture(Texture.Solid(4, 4, Color.White));
        view.Size = new Vector2(width, height);
        var piece = obj.AddComponent<StageSprite>();
        piece.SetSpriteRenderer(view);
        piece.SetLoop(loop);
        return piece;
    }

    /// <summary>Wakes the stage and everything under it.</summary>
    public void Wake(float stageWidth = 100f, bool setCamera = true)
    {
        Stage.SetSettings(stageWidth, setCamera ? Camera : null);
        StageObject.SetActive(true);
    }

    public static float[] ShownX(LoopStageObjectController controller) =>
        controller.layerItemBackGroundList.Where(p => p.Owner.ActiveSelf).Select(p => p.Owner.LocalPosition.X).ToArray();
}
