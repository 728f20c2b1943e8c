namespace Engine.Input;

/// <summary>Reads the devices once per frame into the host's snapshot.</summary>
public interface IInputSource
{
    void Poll(InputSnapshot snapshot);
}
