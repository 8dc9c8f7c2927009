namespace Game;

/// <summary>Pairs at most one sender of a shared object with any number of receivers.</summary>
public class Glue<T> : IGlue where T : class
{
    private readonly List<IGlueReceiver<T>> m_ReceiveList = [];

    public IGlueSender<T>? sender { get; private set; }

    public IReadOnlyList<IGlueReceiver<T>> receiveList => m_ReceiveList;

    /// <summary>The sender replaces any other; every receiver is handed its object.</summary>
    public void SetSender(object _sender)
    {
        sender = (IGlueSender<T>)_sender;
        var value = sender.Send();
        foreach (var r in m_ReceiveList.ToArray())
            r.Receive(value);
    }

    /// <summary>
    /// Receivers are told to drop what the leaving object sends. When it is no longer the current
    /// sender, the current one stays and the receivers keep it: they are told nothing.
    /// </summary>
    public void RemoveSender(object _sender)
    {
        if (!ReferenceEquals(_sender, sender))
            return;
        var value = sender!.Send();
        foreach (var r in m_ReceiveList.ToArray())
            r.Unreceive(value);
        sender = null;
    }

    /// <summary>A receiver gets the current sender's object at once, then joins the list.</summary>
    public void SetReceiver(object _receiver)
    {
        var receiver = (IGlueReceiver<T>)_receiver;
        if (sender != null)
            receiver.Receive(sender.Send());
        m_ReceiveList.Add(receiver);
    }

    public void RemoveReceiver(object _receiver)
    {
        if (_receiver is IGlueReceiver<T> r)
            m_ReceiveList.Remove(r);
    }

    public bool HasSender() => sender != null;

    public bool IsSender(object _sender) => _sender is IGlueSender<T>;

    public bool IsReceiver(object _receiver) => _receiver is IGlueReceiver<T>;
}
