/*
 * Exposes a buff group's type and its flags through getters only, so code holding this view can
 * read the group but not set it.
 */
namespace Game;

/// <summary>Read view of <see cref="BuffGroupData"/>.</summary>
public interface IBuffGroupData
{
    BuffGroupType buffGroupType { get; }

    bool knockBack { get; }

    bool taunt { get; }

    bool frozen { get; }

    bool burning { get; }

    bool poison { get; }

    bool dot { get; }

    bool brand { get; }

    bool silence { get; }

    bool stun { get; }

    bool snare { get; }

    bool blow { get; }

    bool attract { get; }

    bool attractCenter { get; }
}
