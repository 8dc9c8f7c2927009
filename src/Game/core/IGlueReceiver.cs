namespace Game;

/// <summary>Marker of receivers; attached nodes carrying it are registered with the glue of their type.</summary>
public interface IGlueReceiver
{
}

/// <summary>A receiver of a shared object: told when a sender appears and when it goes.</summary>
public interface IGlueReceiver<in T> : IGlueReceiver
{
    void Receive(T _t);

    void Unreceive(T _t);
}
