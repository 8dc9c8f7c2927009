using System.Linq.Expressions;

namespace Content;

/// <summary>The stat rows of the unit views: a caption and a value each, bound to a <see cref="UnitParamViewData"/> by row name.</summary>
public static class UnitStatTemplates
{
    /// <summary>Every row a stat view can show, by name, with its caption.</summary>
    public static readonly (string Name, string Label)[] Rows =
    [
        ("level", "Lv"), ("power", "戦力"), ("hp", "HP"), ("atk", "ATK"), ("def", "DEF"), ("spd", "SPD"), ("ctr", "会心率"), ("ctd", "会心ダメージ"),
    ];

    /// <summary>
    /// A row under <paramref name="o"/>: its caption on the left (room for the longest caption on one line) and its
    /// value (child "value") right-aligned in <paramref name="ink"/>, white unless the row stands on a light panel.
    /// </summary>
    public static void Row(ObjectBuilder o, string name, string label, float x, float y, float width, float size, Color? ink = null) => o.Child(name, row => row
        .With<UiRect>(UiLook.Centered(width, size + 10f, x, y))
        .TextRow("label", UiLook.Text(label, size - 2f, UiLook.Cancel, BoxAlignment.MiddleLeft), width * 0.6f, size + 6f, -width * 0.2f, 0f)
        .TextRow("value", UiLook.Text("", size, ink ?? Color.White, BoxAlignment.MiddleRight), width * 0.45f, size + 6f, width * 0.25f, 0f));

    /// <summary>Binds the rows named to the view's texts; <paramref name="at"/> gives each row's text path.</summary>
    public static RefBuilder<UnitParamViewData> Bind(RefBuilder<UnitParamViewData> r, IEnumerable<string> names, Func<string, string> at)
    {
        foreach (var name in names)
            r.ToComponent(Field(name), at(name));
        return r;
    }

    private static Expression<Func<UnitParamViewData, Label?>> Field(string name) => name switch
    {
        "level" => x => x.m_Level,
        "power" => x => x.m_Power,
        "hp" => x => x.m_Hp,
        "atk" => x => x.m_Atk,
        "def" => x => x.m_Def,
        "spd" => x => x.m_Spd,
        "ctr" => x => x.m_Ctr,
        "ctd" => x => x.m_Ctd,
        _ => throw new ArgumentException($"No stat row is named \"{name}\".", nameof(name)),
    };
}
