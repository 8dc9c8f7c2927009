namespace Game;

/// <summary>The running state of one passive skill of a character.</summary>
public partial class CharacterPassiveData
{
}
