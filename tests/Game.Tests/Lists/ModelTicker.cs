using Engine;

namespace Game.Tests.Lists;

/// <summary>Steps the game scene's model every frame, as the game scene does.</summary>
internal sealed class ModelTicker : Component
{
    public GameSceneModel? Model { get; set; }

    protected override void Update() => Model?.Update(Time.DeltaTime);
}
