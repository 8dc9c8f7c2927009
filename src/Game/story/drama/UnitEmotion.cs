namespace Game;

/// <summary>The emotions of the balloon; the names are the balloon's animation names.</summary>
public enum UnitEmotion
{
    surprise = 0,
    moyamoya = 1,
    question = 2,
    silence = 3,
    wait = 4,
}

/// <summary>Member names of <see cref="UnitEmotion"/>, exactly as written.</summary>
public abstract class UnitEmotionExtention : EnumNames<UnitEmotion>
{
    public const int UnitEmotionNum = 5;
}
