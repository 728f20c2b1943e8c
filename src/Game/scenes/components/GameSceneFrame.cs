using Engine;

namespace Game.Initializer;

/// <summary>Runs one frame of the scene's model on every engine frame; the model holds the order.</summary>
public sealed class GameSceneFrame : Component
{
    private GameSceneModel? _model;

    public void Construct(GameSceneModel model) => _model = model;

    protected override void Update() => _model?.Update(Time.DeltaTime);
}
