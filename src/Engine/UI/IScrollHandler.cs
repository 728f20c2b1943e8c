namespace Engine.UI;

/// <summary>Told about wheel movement while the pointer is over it; positive scrolls up.</summary>
public interface IScrollHandler
{
    void OnScroll(float wheel);
}
