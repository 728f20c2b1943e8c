using Engine;

namespace Game.Initializer;

/// <summary>Runs the automatic builder's countdown on the frame clock.</summary>
public sealed class AutoBuildingStep : Component
{
    private AutoBuildingProcess? _process;

    public void Construct(AutoBuildingProcess process) => _process = process;

    protected override void Start() => _process?.Start();

    protected override void Update() => _process?.Advance(Time.DeltaTime);
}
