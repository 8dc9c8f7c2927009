namespace Game;

// Enabling and the look: whether the parts take hits, and the enabled or disabled colours.
public partial class ButtonEx
{
    private static readonly Color DisabledGrey = new(0.5f, 0.5f, 0.5f, 1f);

    // The look last asked for (enabled or disabled); the button's own switch greys it further when off.
    private bool _lookEnabled = true;

    public void SetEnable(bool _enable)
    {
        SetRaycastTarget(_enable);
        SetLook(_enable);
    }

    public void UseButtonToON() => SetEnable(true);

    public void UseButtonToOFF() => SetEnable(false);

    public void DebugEnable() => SetEnable(true);

    public void DebugDisable() => SetEnable(false);

    /// <summary>Hit but looking disabled: the button waits for something.</summary>
    public void UseButtonToWaitOn()
    {
        SetRaycastTarget(true);
        SetLook(false);
    }

    public void UseButtonToWaitOff()
    {
        SetRaycastTarget(false);
        SetLook(true);
    }

    public void UseButtonToWait(bool _wait)
    {
        if (_wait)
            UseButtonToWaitOn();
        else
            UseButtonToWaitOff();
    }

    /// <summary>The chosen tab: not hit, labels white.</summary>
    public void TabOn()
    {
        SetRaycastTarget(false);
        ColorTextEnable();
    }

    public void TabOff()
    {
        SetRaycastTarget(true);
        ColorTextDisable();
    }

    /// <summary>The look only; a button that was never active keeps its colours.</summary>
    public void SetColor(bool _enable)
    {
        if (!IsStartupDone)
            return;
        SetLook(_enable);
    }

    /// <summary>Whether the images and click detectors take hits; the look is unchanged.</summary>
    public void SetRaycastTarget(bool _enable)
    {
        Startup();
        foreach (var image in images)
            image.RaycastTarget = _enable;
        foreach (var detector in clickDetectors)
            detector.RaycastTarget = _enable;
    }

    public void ButtonRayCast(bool _enable) => SetRaycastTarget(_enable);

    public void ColorButtonEnable()
    {
        for (var i = 0; i < images.Count; i++)
            images[i].Color = imagesBaseColor[i];
        foreach (var skeleton in skeletons)
            skeleton.Color = new Color(1f, 1f, 1f, skeleton.Color.A);
        ColorTextEnable();
    }

    public void ColorButtonDisable()
    {
        for (var i = 0; i < images.Count; i++)
            images[i].Color = new Color(DisabledGrey.R, DisabledGrey.G, DisabledGrey.B, imagesBaseColor[i].A);
        foreach (var skeleton in skeletons)
            skeleton.Color = new Color(DisabledGrey.R, DisabledGrey.G, DisabledGrey.B, skeleton.Color.A);
        ColorTextDisable();
    }

    public void ColorTextEnable()
    {
        foreach (var text in texts)
            text.Color = Color.White;
    }

    public void ColorTextDisable()
    {
        foreach (var text in texts)
            text.Color = DisabledGrey;
    }

    public void PlayCancelSe() => PlaySe("cancel");

    public void PlayDecisionSe() => PlaySe("decide");

    public void PlayWindowOpenSe() => PlaySe("se_win_open");

    public void PlayTabSe() => PlaySe("tab");

    public void PlayMiniPushSe() => PlaySe("mini_push");

    public void PlayItemUseSe() => PlaySe("item_use");

    private void SetLook(bool _enable)
    {
        _lookEnabled = _enable;
        if (_enable)
            ColorButtonEnable();
        else
            ColorButtonDisable();
        ApplySwitchLook();
    }

    /// <summary>
    /// A button switched off shows it: greyed over whatever colours it wears, and back as it was once switched on,
    /// so a press that would do nothing never looks as if it would. A look already disabled is not greyed twice.
    /// </summary>
    protected override void OnInteractableChanged() => ApplySwitchLook();

    private void ApplySwitchLook()
    {
        if (!IsStartupDone)
            return;
        var tint = Interactable || !_lookEnabled ? Color.White : DisabledGrey;
        foreach (var image in images)
            image.Tint = tint;
        foreach (var text in texts)
            text.Tint = tint;
    }

    private static void PlaySe(string _name)
    {
        if (Core.IsCreated && Core.main.audioManager is { } audio)
            audio.PlaySE(_name);
    }
}
