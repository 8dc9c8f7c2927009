namespace Game;

/// <summary>The party stage's scenery loader: frames the lane cameras for the screen's shape when the camera target appears.</summary>
public class PartyStageManager(IBehaviour? _parent, SceneObject? _transform) : BattleStageManager(_parent, _transform), IGlueReceiver<CameraTargetBase>
{
    private const float k_Wide = 16f / 9f;

    /// <summary>Wider than 16:9 zooms out a little onto the limit's near edge; 4:3 to 16:9 moves the depth from 7.8 to 8.0.</summary>
    public void Receive(CameraTargetBase _t)
    {
        ArgumentNullException.ThrowIfNull(_t);
        Frame(_t, ScreenUtility.aspectRatio);
    }

    public void Unreceive(CameraTargetBase _t) { }

    public static void Frame(CameraTargetBase _target, float _aspect)
    {
        if (_aspect > k_Wide)
        {
            _target.zoom = -0.025f;
            _target.SetHeight(0f);
            return;
        }
        _target.zoom = 0f;
        var t = (_aspect - ScreenUtility.AspectRatio4x3) / (k_Wide - ScreenUtility.AspectRatio4x3);
        _target.position.Z = 8f * t + 7.8f * (1f - t);
    }
}
