namespace Game;

/// <summary>
/// An earlier model of the roll presentation, replaced by the roll window: the door and half-door pictures,
/// the cut-in, the navigator's voices and the paper pictures by rarity. Nothing creates it.
/// </summary>
public class GachaEfObject : Behaviour
{
    public string m_DoorSprite = "";
    public string m_HalfDoorSprite = "";
    public string m_CutInSprite = "";
    public string[] m_NaviVoices = [];
    public Papers[] m_Papers = [];

    /// <summary>The paper picture of a rarity; none when the model holds no paper of it.</summary>
    public string? PaperSprite(int _rarity) => Array.Find(m_Papers, p => p.m_Rarity == _rarity)?.m_Sprite;

    /// <summary>The paper picture of one rarity.</summary>
    public sealed class Papers
    {
        public int m_Rarity;
        public string m_Sprite = "";
    }
}
