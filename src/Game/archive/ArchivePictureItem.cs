namespace Game;

/// <summary>
/// A story book row with a picture as well as its name: a recycled row starts over, and the picture stays hidden
/// while the record's one loads (a record without one shows the row's own at once).
/// </summary>
public abstract class ArchivePictureItem<T> : ArchiveNameItem<T>
{
    /// <summary>The object the picture stands on, hidden while it loads.</summary>
    protected abstract SceneObject? pictureObj { get; }

    /// <summary>Whether the record has a picture the row can load.</summary>
    protected abstract bool HasPicture(T record);

    protected abstract void LoadPicture(T record);

    public override void OnSetup(T record)
    {
        base.OnSetup(record);
        // The old record's picture must not show until the new one has loaded.
        state.SetState((int)UIState.Nop, true);
        if (!HasPicture(record))
        {
            SetLoadingPicture(false);
            return;
        }
        SetLoadingPicture(true);
        LoadPicture(record);
    }

    public override void OnOpened() => SetLoadingPicture(false);

    protected void SetLoadingPicture(bool loading) => pictureObj?.SetActive(!loading);
}
