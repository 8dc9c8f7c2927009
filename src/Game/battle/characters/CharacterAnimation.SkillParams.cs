namespace Game;

// The tuning of the kinds' skill movements, hung on the body.
public partial class CharacterAnimation
{
    /// <summary>The dash of a rushing kind; the standard dash when the body sets none.</summary>
    public RushSkillParam rushSkillParam { get; set; } = new();

    /// <summary>The teleport of a fast kind; the standard one when the body sets none.</summary>
    public FastSkillParam fastSkillParam { get; set; } = new();
}
