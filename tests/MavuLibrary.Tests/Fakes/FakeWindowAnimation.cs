using MavuLibrary.UI;

namespace MavuLibrary.Tests.Fakes;

/// <summary>An animation driven by the test: Open and Close report their first moment; the test finishes the move.</summary>
internal sealed class FakeWindowAnimation : IWindowAnimation
{
    public event Action? Opening;
    public event Action? Opened;
    public event Action? Closing;
    public event Action? Closed;

    public int OpenCalls { get; private set; }

    public int CloseCalls { get; private set; }

    public void Open()
    {
        OpenCalls++;
        Opening?.Invoke();
    }

    public void Close()
    {
        CloseCalls++;
        Closing?.Invoke();
    }

    public void FinishOpen() => Opened?.Invoke();

    public void FinishClose() => Closed?.Invoke();
}
