namespace Game;

/// <summary>The switch of automatic building; every set is announced.</summary>
public sealed class AutoBuildingActivity
{
    private bool _isActive;

    public AutoBuildingActivity(bool isActive)
    {
        _isActive = isActive;
    }

    public event Action<bool>? ActivityChanged;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            ActivityChanged?.Invoke(_isActive);
        }
    }
}
