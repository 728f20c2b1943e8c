/*
 * Polls the counter beside it once per frame and rewrites the label only when the average differs
 * from the one last shown. Construct must supply the label before the first LateUpdate.
 */
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Shows the frame rate of the <see cref="FpsCounter"/> on its node; the text changes only with the number.</summary>
public sealed class FpsDisplay : Component
{
    /// <summary>
    /// Texts for 0 to 999 are built once, so a changing rate allocates no string; 1000 and above
    /// are formatted on demand.
    /// </summary>
    private static readonly string[] _numbers = BuildNumbers(1000);

    private Label? _fpsText;
    private FpsCounter? _fpsCounter;
    /// <summary>
    /// Starts at -1 so that a first average of 0 is still written.
    /// </summary>
    private int _shown = -1;

    public void Construct(Label fpsText) => _fpsText = fpsText;

    protected override void Awake() => _fpsCounter = GetComponent<FpsCounter>()
        ?? throw new InvalidOperationException($"FpsDisplay on '{Node.Path}' needs an FpsCounter on its node");

    protected override void LateUpdate()
    {
        int fps = _fpsCounter!.AverageFps;
        if (fps == _shown) return;
        _shown = fps;
        _fpsText!.Text = fps >= 0 && fps < _numbers.Length ? _numbers[fps] : fps.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static string[] BuildNumbers(int count)
    {
        string[] numbers = new string[count];
        for (int i = 0; i < count; i++) numbers[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return numbers;
    }
}
