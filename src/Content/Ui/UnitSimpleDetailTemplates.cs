/*
 * Registers and builds the layout of a popup that shows one unit with its pawn. AddTo hands the
 * resources a lambda that calls Window, which binds the window's fields to objects by path, adds
 * the children and leaves the two larger panels to Stats and Pawn. The paths are plain strings
 * counted from the window's root, even inside a panel, so renaming or moving a child means
 * changing the paths that lead to it as well. The stat names and their order come from
 * UnitStatTemplates, which also makes the rows and binds them.
 */
using System.Globalization;

namespace Content;

/// <summary>
/// The unit popup laid out for 1280×720 under the unit-name header: the illustration on the left, the unit and
/// pawn figures beside it, the stats with their gem bonuses and the pawn on the right, the four description
/// buttons, and along the bottom the gem strip or the illustration button.
/// </summary>
public static class UnitSimpleDetailTemplates
{
    private static readonly Color Back = new(0.08f, 0.09f, 0.13f, 0.92f);
    private static readonly Color Loading = new(0.35f, 0.38f, 0.46f);
    private static readonly Color StatsBack = new(0.14f, 0.16f, 0.22f);
    private static readonly Color MarkOff = new(0.3f, 0.3f, 0.34f);
    /// <summary>
    /// Besides the awakening marks, this colours the passive's name and the pawn's skill text, so a
    /// change here shows in all three.
    /// </summary>
    private static readonly Color MarkOn = new(0.55f, 0.85f, 1f);
    private static readonly Color SkillButton = new(0.25f, 0.45f, 0.7f);

    /// <summary>
    /// The same array as in UnitStatTemplates, not a copy. A row's index picks its cell, and index
    /// 0, the level, gets no bonus, so reordering there moves rows here and changes which one goes
    /// without.
    /// </summary>
    private static readonly (string Name, string Label)[] Rows = UnitStatTemplates.Rows;

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry) =>
        resources.AddTemplate(UIAssetPath.UnitSimpleDetailWindow, () => Window(registry));

    public static TemplateDocument Window(ComponentRegistry registry)
    {
        // Gives stats/marks/mark0 to stats/marks/mark3. Stats both binds the toggles from this
        // array and makes one mark per entry, so the count is set here alone.
        var marks = Enumerable.Range(0, 4).Select(i => "stats/marks/" + Name("mark", i)).ToArray();
        // The paths must match the children added below. "gems" gets a rect but no content here,
        // and is bound as an object rather than a component.
        var root = UiLook.ScreenWindow<UnitSimpleDetailWindow>("unit_simple_detail", registry, r => r
            .ToComponent(x => x.m_UnitIllustImage, "illust/image")
            .ToComponent(x => x.m_UnitParamView, "stats")
            .ToComponent(x => x.m_UnitAddParamView, "stats/bonus")
            .ToComponent(x => x.m_PawnParamView, "pawn")
            .ToObject(x => x.m_UnitLoadingImage, "unit_loading")
            .ToComponent(x => x.m_UnitSkeletonAnimation, "unit_figure")
            .ToObject(x => x.m_PawnLoadingImage, "pawn_loading")
            .ToComponent(x => x.m_PawnSkeletonAnimation, "pawn_figure")
            .ToComponent(x => x.m_UnitSkillButton, "buttons/skill")
            .ToComponent(x => x.m_UnitPassiveButton, "buttons/passive")
            .ToComponent(x => x.m_UnitUltimateButton, "buttons/ultimate")
            .ToComponent(x => x.m_PawnSkillButton, "buttons/pawn_skill")
            .ToObject(x => x.m_MagicGemWindowTrans, "gems")
            .ToComponent(x => x.m_UnitDetailButton, "illust_button"))
            .Child("back", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Back))
            .Child("illust", i => UnitScreenLook.Illust(i, UiLook.Centered(320f, 400f, -460f, 40f), 12f))
            .Child("unit_loading", c => LoadingImage(c, 200f, 220f, -180f, 110f))
            .Child("unit_figure", c => c.With<UiRect>(UiLook.Centered(200f, 220f, -180f, 10f)).Scaled(220f).With<SkeletonAnimation>())
            .Child("pawn_loading", c => LoadingImage(c, 160f, 150f, -180f, -110f))
            .Child("pawn_figure", c => c.With<UiRect>(UiLook.Centered(160f, 150f, -180f, -170f)).Scaled(140f).With<SkeletonAnimation>())
            .Child("stats", s => Stats(s, marks))
            .Child("pawn", p => Pawn(p))
            .Child("buttons", b => b
                .With<UiRect>(UiLook.Centered(760f, 64f, 250f, -214f))
                .Child("skill", c => UiLook.TextButton(c, "スキル", SkillButton, -285f, 0f, 180f, 56f))
                .Child("passive", c => UiLook.TextButton(c, "パッシブ", SkillButton, -95f, 0f, 180f, 56f))
                .Child("ultimate", c => UiLook.TextButton(c, "必殺技", SkillButton, 95f, 0f, 180f, 56f))
                .Child("pawn_skill", c => UiLook.TextButton(c, "兵士スキル", SkillButton, 285f, 0f, 180f, 56f)))
            .Child("gems", g => g.With<UiRect>(UiLook.Centered(1000f, 124f, -40f, -296f)))
            .Child("illust_button", c => UiLook.TextButton(c, "イラスト", UiLook.Decide, -460f, -210f, 200f, 56f));
        return root.Build();
    }

    /// <summary>
    /// The plate shown in a figure's place. The figure's centre lies near the plate's lower edge:
    /// the unit's plate reaches from y 220 down to 0 with the figure at 10, so move the two
    /// together.
    /// </summary>
    private static void LoadingImage(ObjectBuilder c, float width, float height, float x, float y) =>
        c.Plate(UiLook.Centered(width, height, x, y), UiLook.Decor(Loading), "読み込み中", 18f);

    // Two columns of four rows: each row's label, value and gem bonus; stars, marks and passive name on top.
    private static void Stats(ObjectBuilder s, string[] marks)
    {
        // Children are placed from this panel's centre with y growing upward: stars, marks and
        // passive name stand at 100, the rows run from 50 down to -82, and the panel ends at 125
        // and -125.
        s.With<UiRect>(UiLook.Centered(760f, 250f, 250f, 130f)).With<Image>(i => i.Color = StatsBack);
        // UnitStatTemplates.Row puts the number in a child "value", hence the path's ending: "hp"
        // is bound to stats/hp/value.
        s.With<UnitParamViewData>(refs: r => UnitStatTemplates.Bind(r, Rows.Select(x => x.Name), n => "stats/" + n + "/value")
            .ToComponent(x => x.m_PassiveName, "stats/passive")
            .ToComponent(x => x.m_AwakeCounterView, "stats/marks")
            .ToComponent(x => x.m_Rare, "stats/stars"));
        s.Child("stars", c => UnitIconTemplates.StarRow(c.With<UiRect>(UiLook.Centered(150f, 24f, -280f, 100f)), "stats/stars", 22f));
        s.Child("marks", m =>
        {
            m.With<UiRect>(UiLook.Centered(140f, 28f, -100f, 100f)).With<AwakeCounterView>(refs: r => r.ToComponents(x => x.m_AwakeIconToggles, marks));
            for (var i = 0; i < marks.Length; i++)
            {
                // A copy for this turn of the loop: a lambda that captures a for loop's i sees
                // whatever i holds when it runs, while this path stays the mark's own.
                var at = marks[i];
                // Four marks stand at x -48, -16, 16 and 48, which is centred only for that
                // number; another count needs another start. They are not interactable, so they
                // show a state and take no input.
                m.Child(Name("mark", i), c => c
                    .With<UiRect>(UiLook.Centered(26f, 26f, -48f + 32f * i, 0f))
                    .With<Image>(im => im.Color = MarkOff)
                    .With<ToggleEx>(t => t.Interactable = false, r => r.ToComponent(t => t.Checkmark, at + "/on"))
                    .Child("on", o => o.With<UiRect>(UiLook.Inside(6f)).With<Image>(UiLook.Decor(MarkOn))));
            }
        });
        s.TextRow("passive", UiLook.Text("", 20f, MarkOn, BoxAlignment.MiddleLeft), 360f, 30f, 180f, 100f);
        s.Child("bonus", b =>
        {
            // Skips the level, which has no bonus label below. Here the path ends at the row's
            // name, because a bonus is a bare label without a "value" child.
            b.With<UiRect>(UiLook.Fill).With<UnitParamViewData>(refs: r => UnitStatTemplates.Bind(r, Rows.Skip(1).Select(x => x.Name), n => "stats/bonus/" + n));
            for (var i = 1; i < Rows.Length; i++)
            {
                // The bonus layer fills the stats panel, so both share a centre and Cell serves
                // both: atk, index 3, is at (-190, -82) and its bonus at (-40, -82).
                var (x, y) = Cell(i);
                b.Child(Rows[i].Name, c => c.With<UiRect>(UiLook.Centered(100f, 30f, x + 150f, y)).With<Label>(UiLook.OnButton("", 18f, BoxAlignment.MiddleLeft)));
            }
        });
        for (var i = 0; i < Rows.Length; i++)
        {
            // For example spd, index 5, lands at (190, 6), one step of 44 below the top row. Cell
            // has places for eight rows; index 8 would fall on that of index 4.
            var (x, y) = Cell(i);
            UnitStatTemplates.Row(s, Rows[i].Name, Rows[i].Label, x, y, 340f, 22f);
        }
    }

    private static void Pawn(ObjectBuilder p)
    {
        p.With<UiRect>(UiLook.Centered(760f, 100f, 250f, -124f)).With<Image>(i => i.Color = StatsBack);
        p.With<PawnParamViewData>(refs: r => r
            .ToComponent(x => x.m_PawnName, "pawn/name")
            .ToComponent(x => x.m_PawnNum, "pawn/num")
            .ToComponent(x => x.m_Hp, "pawn/hp")
            .ToComponent(x => x.m_Atk, "pawn/atk")
            .ToComponent(x => x.m_Def, "pawn/def")
            .ToComponent(x => x.m_SkillDescription, "pawn/skill"));
        // The top line is fitted to the panel's width of 760: hp spans x 0 to 120, atk 130 to 250
        // and def 260 to 380, which is the right edge, so a wider box has to take room from its
        // neighbours.
        p.TextRow("name", UiLook.OnButton("", 22f, BoxAlignment.MiddleLeft), 220f, 30f, -250f, 26f);
        p.TextRow("num", UiLook.OnButton("", 20f, BoxAlignment.MiddleRight), 100f, 30f, -80f, 26f);
        p.TextRow("hp", UiLook.OnButton("", 20f, BoxAlignment.MiddleRight), 120f, 30f, 60f, 26f);
        p.TextRow("atk", UiLook.OnButton("", 20f, BoxAlignment.MiddleRight), 120f, 30f, 190f, 26f);
        p.TextRow("def", UiLook.OnButton("", 20f, BoxAlignment.MiddleRight), 120f, 30f, 320f, 26f);
        p.TextRow("skill", UiLook.Text("", 18f, MarkOn, BoxAlignment.MiddleLeft), 720f, 40f, 0f, -22f);
    }

    // Row i of the stats: the left column holds the first four, the right the other four.
    private static (float X, float Y) Cell(int i) => (i < 4 ? -190f : 190f, 50f - 44f * (i % 4));

    /// <summary>
    /// Used for both the bound paths and the children's names, which keeps the two in step.
    /// </summary>
    private static string Name(string kind, int i) => kind + i.ToString(CultureInfo.InvariantCulture);
}
