namespace Engine.UI;

/// <summary>Fades and locks a subtree: <see cref="Alpha"/> multiplies every graphic below; the flags switch touches off.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Buttons below react to clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Graphics below can be hit by the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
