namespace Game;

/// <summary>The blur image of a window: it shows the snapshot of the screen behind the window, blurred.</summary>
public sealed class UIGauss : Component
{
    /// <summary>Weights of one side of the symmetric kernel.</summary>
    public const int WeightNum = 8;

    private const string ShaderName = "blur";
    private static readonly Color SnapTint = new(0.85f, 0.85f, 0.85f, 1f);

    private Material? _material;

    /// <summary>The image the blur is drawn with.</summary>
    public Image? image => GetComponent<Image>();

    public Material? material => _material;

    /// <summary>The Gaussian at the odd offsets 1, 3 … 15, scaled so that the eight weights sum to 0.5.</summary>
    public static float[] GetWeightList(float stDeviation)
    {
        var weights = new float[WeightNum];
        var variance2 = 2f * stDeviation * stDeviation;
        var norm = MathF.Sqrt(MathF.PI * variance2);
        var sum = 0f;
        for (var i = 0; i < WeightNum; i++)
        {
            var x = 2f * i + 1f;
            weights[i] = MathF.Exp(-(x * x) / variance2) / norm;
            sum += weights[i];
        }
        for (var i = 0; i < WeightNum; i++)
            weights[i] = weights[i] / sum * 0.5f;
        return weights;
    }

    /// <summary>Shows the texture blurred on the image, activates it and lists it with the window manager.</summary>
    public void Setup(Texture texture)
    {
        _material = new Material(ShaderName, "Gauss") { MainTexture = texture };
        _material.SetFloat("Width", texture.Width);
        _material.SetFloat("Height", texture.Height);
        _material.SetFloatArray("Weights", GetWeightList(7f));
        if (image is { } target)
        {
            target.Material = _material;
            target.Color = SnapTint;
        }
        Owner.SetActive(true);
        if (Core.IsCreated && Core.main.uiWindowManager is { } windows)
            windows.AddUIGauss(this);
    }

    /// <summary>Set while the window manager renders a snapshot.</summary>
    public void SetSnapShot(bool snapShot) => _material?.SetInt("SnapShot", snapShot ? 1 : 0);
}
