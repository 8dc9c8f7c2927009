namespace Game;

/// <summary>The palace decoration: it darkens with the map's light (it hears it once its template joins the view's tree) and shows its dark form at full light.</summary>
public class MapPalacePrefabItem : MapPrefabItem, IWorldMapLightObserver
{
    public const string DarkLightShader = "darklight";

    public Material? m_Material;

    public SceneObject? m_DarkObj;

    public Material? material => m_Material;

    public SceneObject? darkObj => m_DarkObj;

    protected override void OnCreated()
    {
        // A decoration made without its material gets one of the engine's dark-and-light shader, shared by its pictures
        // (the glow keeps its own look).
        if (m_Material == null)
        {
            m_Material = new Material(DarkLightShader, "palace_light");
            foreach (var graphic in Owner.GetComponentsInChildren<UiGraphic>(true))
            {
                if (!IsUnder(graphic.Owner, m_DarkObj))
                    graphic.Material = m_Material;
            }
        }
        m_Material.SetFloat("Dark", 0f);
        m_Material.SetFloat("Light", 0f);
        m_DarkObj?.SetActive(false);
    }

    public void Notify(float _light)
    {
        m_Material?.SetFloat("Dark", Math.Clamp(_light, 0f, 0.6f));
        m_Material?.SetFloat("Light", _light);
        m_DarkObj?.SetActive(MathF.Abs(_light - 1f) < float.Epsilon);
    }

    private static bool IsUnder(SceneObject? _obj, SceneObject? _root)
    {
        for (var o = _obj; o != null && _root != null; o = o.Parent)
        {
            if (ReferenceEquals(o, _root))
                return true;
        }
        return false;
    }
}
