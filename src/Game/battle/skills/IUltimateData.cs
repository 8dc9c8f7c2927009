/*
 * Gives read-only access to an ultimate's settings. Description and SP cost each come as one
 * unnumbered value plus four numbered 1 to 4, so the two sets line up by number.
 */
namespace Game;

/// <summary>Read view of <see cref="UltimateData"/>.</summary>
public interface IUltimateData
{
    UltimateType ultimateType { get; }

    string ultimateName { get; }

    string ultimateDescription { get; }

    string ultimateDescription1 { get; }

    string ultimateDescription2 { get; }

    string ultimateDescription3 { get; }

    string ultimateDescription4 { get; }

    string prefabName { get; }

    SkillPos skillPos { get; }

    AIPattern aIPattern { get; }

    int consumeSP { get; }

    int consumeSP1 { get; }

    int consumeSP2 { get; }

    int consumeSP3 { get; }

    int consumeSP4 { get; }
}
