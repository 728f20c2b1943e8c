namespace Engine.UI;

/// <summary>Places its node's children before the layout pass places them on screen.</summary>
public interface ILayoutGroup
{
    /// <summary>Sizes its own node to its content, when it does that; runs before the node itself is placed.</summary>
    void FitContent();

    /// <summary>Sets the children's anchors, positions and sizes.</summary>
    void Arrange();
}
