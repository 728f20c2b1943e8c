using Engine;

namespace Game.Initializer;

/// <summary>Gives the active research its points for every frame of play.</summary>
public sealed class ResearchAccrual : Component
{
    private ResearchingResource? _researching;

    public void Construct(ResearchingResource researching) => _researching = researching;

    protected override void Update() => _researching?.Advance(Time.DeltaTime);
}
