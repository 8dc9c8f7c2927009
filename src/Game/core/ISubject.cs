namespace Game;

public interface ISubject
{
    void Resister(object _obs);

    void Unresister(object _obs);

    /// <summary>True when the object implements this subject's observer interface.</summary>
    bool HasSubject(object _obs);
}
