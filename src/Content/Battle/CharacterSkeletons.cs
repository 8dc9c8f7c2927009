using System.Globalization;
using Content.MasterData;
using Doc = Engine.SkeletonDocument;

namespace Content.Battle;

/// <summary>
/// The placeholder skeletons of every battle body (the sample units, their pawns, the summons and the enemy kinds),
/// made by code: flat-coloured parts on a small bone tree, with every motion the battle plays and its events.
/// </summary>
public static class CharacterSkeletons
{
    private static readonly (string Name, float Duration)[] s_Motions =
    [
        ("unit_wait01", 1.0f), ("unit_walk", 0.8f), ("unit_run", 0.6f), ("unit_back_step", 0.4f),
        ("unit_attack01", 0.6f), ("unit_attack02", 0.7f), ("unit_skill_before", 0.4f), ("unit_skill", 0.8f),
        ("unit_ultimate", 1.2f), ("unit_knockback_begin", 0.2f), ("unit_knockback_loop", 0.5f), ("unit_knockback_end", 0.3f),
        ("unit_dead_begin", 0.3f), ("unit_dead_loop", 0.5f), ("unit_dead_end", 0.4f), ("unit_appear", 0.5f),
        ("unit_down", 1.0f), ("unit_win", 1.0f),
        // The kinds' own: second skill, the summoned casters' idle, charge and cast, a pumpkin's heal.
        ("unit_skill_2_before", 0.4f), ("unit_skill_2", 0.8f), ("unit_skill_3", 0.5f), ("unit_skill_4", 0.8f), ("unit_wait02", 0.8f),
    ];

    /// <summary>The names of every motion a body offers.</summary>
    public static IEnumerable<string> MotionNames => s_Motions.Select(m => m.Name);

    /// <summary>Every body the sample battles load, by resource id.</summary>
    public static IReadOnlyList<int> ResourceIds { get; } =
    [
        .. SampleIds.PlayerUnits.Select(SampleIds.ResourceOf),
        .. SampleIds.Pawns.Select(SampleIds.PawnResourceOf),
        .. SampleIds.Summons.Select(SampleIds.SummonResourceOf),
        .. SampleIds.EnemyUnits.Select(SampleIds.ResourceOf),
    ];

    /// <summary>Where a body's skeleton data lives.</summary>
    public static string PathOf(int _resourceId) => "Character/Skeletons/" + _resourceId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The skeleton of a body, drawn facing left as the battle expects: its colours follow the resource id, bosses are drawn larger.</summary>
    public static Doc Document(int _resourceId)
    {
        var boss = SampleIds.BossUnits.Contains(_resourceId);
        var size = boss ? 1.6f : 1f;
        var (main, trim) = Palette(_resourceId);
        return new Doc
        {
            Bones =
            [
                new Doc.Bone { Name = "root" },
                new Doc.Bone { Name = "body", Parent = "root", Y = 0.45f * size },
                new Doc.Bone { Name = "head", Parent = "body", Y = 0.35f * size },
                new Doc.Bone { Name = "arm", Parent = "body", X = -0.12f * size, Y = 0.15f * size },
                new Doc.Bone { Name = "weapon", Parent = "arm", X = -0.2f * size },
                new Doc.Bone { Name = "front_leg", Parent = "root", X = 0.08f * size, Y = 0.2f * size },
                new Doc.Bone { Name = "back_leg", Parent = "root", X = -0.08f * size, Y = 0.2f * size },
            ],
            Slots =
            [
                new Doc.Slot { Name = "back_leg", Bone = "back_leg", Color = trim, Attachment = "back_leg" },
                new Doc.Slot { Name = "body", Bone = "body", Color = main, Attachment = "body" },
                new Doc.Slot { Name = "front_leg", Bone = "front_leg", Color = trim, Attachment = "front_leg" },
                new Doc.Slot { Name = "head", Bone = "head", Color = "#F2D6B8FF", Attachment = "head" },
                new Doc.Slot { Name = "weapon", Bone = "weapon", Color = "#D8D8E0FF", Attachment = "weapon" },
                new Doc.Slot { Name = "arm", Bone = "arm", Color = main, Attachment = "arm" },
            ],
            Attachments =
            [
                Part("back_leg", 0f, -0.1f, 0.1f, 0.3f, size),
                Part("body", 0f, 0f, 0.34f, 0.42f, size),
                Part("front_leg", 0f, -0.1f, 0.1f, 0.3f, size),
                Part("head", 0f, 0.08f, 0.26f, 0.26f, size),
                Part("weapon", -0.15f, 0f, 0.34f, 0.06f, size),
                Part("arm", -0.08f, 0f, 0.18f, 0.08f, size),
            ],
            Animations = [.. s_Motions.Select(m => Motion(m.Name, m.Duration, size, boss))],
        };
    }

    /// <summary>The skeleton as the engine stores it.</summary>
    public static byte[] Bytes(int _resourceId) => Document(_resourceId).ToJson();

    /// <summary>The skeleton stored at a path of <see cref="PathOf"/>.</summary>
    public static byte[] BytesOf(string _path) =>
        Bytes(int.Parse(_path.AsSpan(_path.LastIndexOf('/') + 1), NumberStyles.Integer, CultureInfo.InvariantCulture));

    private static Doc.Attachment Part(string _slot, float _x, float _y, float _w, float _h, float _size) => new()
    {
        Slot = _slot, Name = _slot, X = _x * _size, Y = _y * _size, Width = _w * _size, Height = _h * _size,
    };

    private static Doc.Animation Motion(string _name, float _duration, float _size, bool _boss)
    {
        var half = _duration * 0.5f;
        return _name switch
        {
            "unit_wait01" or "unit_wait02" or "unit_win" or "unit_appear" => new Doc.Animation
            {
                Name = _name, Duration = _duration,
                Bones = [Translate("body", (0f, 0f, 0f), (half, 0f, 0.02f * _size), (_duration, 0f, 0f))],
            },
            "unit_walk" or "unit_run" or "unit_back_step" => new Doc.Animation
            {
                Name = _name, Duration = _duration,
                Bones = [Rotate("front_leg", (0f, 25f), (half, -25f), (_duration, 25f)), Rotate("back_leg", (0f, -25f), (half, 25f), (_duration, -25f))],
                Events = _boss && _name == "unit_walk" ? [.. LegEvents(half)] : [],
            },
            "unit_attack01" or "unit_attack02" or "unit_skill" or "unit_skill_2" or "unit_skill_4" or "unit_ultimate" => new Doc.Animation
            {
                Name = _name, Duration = _duration,
                Bones = [Rotate("arm", (0f, -60f), (half, 40f), (_duration, 0f))],
                Events = [.. SwingEvents(_name, half, _boss)],
            },
            "unit_skill_before" or "unit_skill_2_before" or "unit_skill_3" => new Doc.Animation { Name = _name, Duration = _duration, Bones = [Rotate("arm", (0f, 0f), (_duration, -60f))] },
            "unit_knockback_begin" or "unit_knockback_loop" or "unit_knockback_end" => new Doc.Animation
            {
                Name = _name, Duration = _duration,
                Bones = [Rotate("body", (0f, 0f), (half, -15f), (_duration, 0f))],
            },
            _ => new Doc.Animation
            {
                // The falls: over on the back, and lying still.
                Name = _name, Duration = _duration,
                Bones = [Rotate("root", (0f, _name == "unit_dead_begin" ? 0f : -80f), (_duration, -80f))],
            },
        };
    }

    /// <summary>
    /// The hit lands at the swing's lowest point; skills and special moves fire their effect there. A boss's skill
    /// motions also carry "attack", at which its attack casts its second skill; a boss's walk steps with its legs.
    /// </summary>
    private static IEnumerable<Doc.EventKey> SwingEvents(string _name, float _at, bool _boss)
    {
        if (_name.StartsWith("unit_attack", StringComparison.Ordinal))
        {
            yield return new Doc.EventKey { Time = _at, Name = "attack" };
            yield break;
        }
        yield return new Doc.EventKey { Time = _at, Name = "skill" };
        if (_boss && _name is "unit_skill" or "unit_skill_2")
            yield return new Doc.EventKey { Time = _at, Name = "attack" };
    }

    private static IEnumerable<Doc.EventKey> LegEvents(float _half)
    {
        yield return new Doc.EventKey { Time = 0f, Name = "front_leg" };
        yield return new Doc.EventKey { Time = 0f, Name = "shake" };
        yield return new Doc.EventKey { Time = _half, Name = "back_leg" };
        yield return new Doc.EventKey { Time = _half, Name = "shake" };
    }

    private static Doc.BoneTimeline Rotate(string _bone, params (float Time, float Angle)[] _keys) =>
        new() { Bone = _bone, Rotate = [.. _keys.Select(k => new Doc.ValueKey { Time = k.Time, Value = k.Angle })] };

    private static Doc.BoneTimeline Translate(string _bone, params (float Time, float X, float Y)[] _keys) =>
        new() { Bone = _bone, Translate = [.. _keys.Select(k => new Doc.VectorKey { Time = k.Time, X = k.X, Y = k.Y })] };

    /// <summary>Two colours per body, picked by the resource id from a fixed table, so every build is the same.</summary>
    private static (string Main, string Trim) Palette(int _resourceId)
    {
        string[] mains = ["#3C6FD8FF", "#D84B3CFF", "#3CA85AFF", "#C89A2EFF", "#8A4FD0FF", "#2EA7B8FF", "#D0608AFF", "#6B7180FF"];
        string[] trims = ["#22314FFF", "#4F2622FF", "#21472AFF", "#4D3B14FF", "#35204FFF", "#16444BFF", "#4F2536FF", "#2E3138FF"];
        var i = _resourceId % mains.Length;
        return (mains[i], trims[i]);
    }
}
