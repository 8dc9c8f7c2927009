namespace Game;

/// <summary>Hands the character-lane camera to the nodes that need it.</summary>
public partial class CharacterCamera : RootBehaviour, IGlueSender<CharacterCamera>
{
    public CharacterCamera Send() => this;
}
