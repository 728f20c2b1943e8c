namespace MavuLibrary.UI;

/// <summary>A looping effect that can be started and stopped.</summary>
public interface IAnimation
{
    void StartAnimation();

    void StopAnimation();
}
