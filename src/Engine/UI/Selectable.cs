namespace Engine;

public enum SelectionTransition { None, ColorTint, Scale }

/// <summary>Tints of a selectable per state; they multiply the target graphic's own colour.</summary>
public struct ColorBlock
{
    public Color normalColor, highlightedColor, pressedColor, selectedColor, disabledColor;
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f),
        selectedColor = new Color(0.96f, 0.96f, 0.96f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
    };
}

/// <summary>
/// Base of UI controls the pointer works (buttons, toggles). A press selects it (see
/// <see cref="EventSystem.currentSelectedGameObject"/>). It reacts only while <see cref="interactable"/>,
/// enabled, and not under a canvas group that turned interaction off; its feedback is a tint of its
/// target graphic or a press scale of its own transform.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public bool interactable = true;
    public SelectionTransition transition = SelectionTransition.ColorTint;
    public ColorBlock colors = ColorBlock.defaultColorBlock;
    /// <summary>Scale factor while pressed, for the Scale transition.</summary>
    public float pressedScale = 0.9f;
    Graphic? target;
    bool pressed, hovered, scaledDown;
    Vector2 restScale = Vector2.One;

    /// <summary>The graphic that shows the tint; its own object's graphic unless set.</summary>
    public Graphic? targetGraphic { get => target.Alive() ?? GetComponent<Graphic>(); set => target = value; }
    public Image? image { get => targetGraphic as Image; set => target = value; }

    public bool isPressed => pressed;

    public bool IsInteractable() => interactable && isActiveAndEnabled && CanvasGroup.AllowsInteraction(gameObject);

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (e.button != PointerButton.Left || !IsInteractable()) return;
        pressed = true;
        if (transition == SelectionTransition.Scale && !scaledDown) { restScale = transform.localScale; transform.localScale = restScale * pressedScale; scaledDown = true; }
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (e.button != PointerButton.Left) return;
        Release();
    }

    public virtual void OnPointerEnter(PointerEventData e) { hovered = true; RefreshTint(); }
    public virtual void OnPointerExit(PointerEventData e) { hovered = false; RefreshTint(); }

    void Release()
    {
        pressed = false;
        if (scaledDown) { transform.localScale = restScale; scaledDown = false; }
        RefreshTint();
    }

    protected internal override void LateUpdate() => RefreshTint();

    protected internal override void OnDisable()
    {
        if (pressed || scaledDown) Release();
        hovered = false;
        if (targetGraphic is { } g) g.stateTint = Color.white;
    }

    void RefreshTint()
    {
        if (targetGraphic is not { } g) return;
        if (transition != SelectionTransition.ColorTint) { g.stateTint = IsInteractable() ? Color.white : colors.disabledColor; return; }
        g.stateTint = !IsInteractable() ? colors.disabledColor
            : pressed ? colors.pressedColor
            : hovered ? colors.highlightedColor
            : EventSystem.current.currentSelectedGameObject == gameObject ? colors.selectedColor
            : colors.normalColor;
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        pressed = hovered = scaledDown = false;
    }
}

/// <summary>A push button: a press and release over it (without a drag taking over) invokes <see cref="onClick"/>.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public GameEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (e.button != PointerButton.Left || !IsInteractable()) return;
        onClick.Invoke();
    }
}

/// <summary>An on/off switch: a click flips <see cref="isOn"/>, shows its check graphic when on and reports the new value.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    bool on;
    public Graphic? graphic;
    public GameEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => on;
        set { if (on == value) return; on = value; ShowCheck(); onValueChanged.Invoke(on); }
    }

    public void SetIsOnWithoutNotify(bool value) { on = value; ShowCheck(); }

    void ShowCheck() { if (graphic.Alive() is { } g) g.enabled = on; }

    protected internal override void Start() => ShowCheck();

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (e.button != PointerButton.Left || !IsInteractable()) return;
        isOn = !isOn;
    }
}
