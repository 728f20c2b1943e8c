namespace Engine.Rendering;

/// <summary>What one <see cref="DrawCommand"/> paints.</summary>
public enum DrawKind : byte
{
    /// <summary>A filled rectangle, rounded when <see cref="DrawCommand.Radius"/> is above zero.</summary>
    Rectangle,
    /// <summary>The outline of a (rounded) rectangle, <see cref="DrawCommand.Thickness"/> pixels wide.</summary>
    RectangleOutline,
    /// <summary>A soft drop shadow under a rounded rectangle; <see cref="DrawCommand.Thickness"/> is the blur size.</summary>
    Shadow,
    /// <summary>A textured quad: <see cref="DrawCommand.Texture"/> cut by <see cref="DrawCommand.Source"/>, tinted.</summary>
    Sprite,
    /// <summary>
    /// A pie of the circle inscribed in <see cref="DrawCommand.Rect"/>, from <see cref="DrawCommand.StartAngle"/>
    /// to <see cref="DrawCommand.EndAngle"/> degrees (0 = up, clockwise); a ring when <see cref="DrawCommand.Thickness"/> is above zero.
    /// </summary>
    Arc,
    /// <summary>A run of text: <see cref="DrawCommand.Text"/>[start..start+length] with its top-left at Rect.X, Rect.Y.</summary>
    Text,
    /// <summary>A straight line from Rect.(X,Y) to Rect.(Right,Bottom), <see cref="DrawCommand.Thickness"/> pixels wide.</summary>
    Line,
    /// <summary>Starts clipping to <see cref="DrawCommand.Rect"/> (intersected with any clip already pushed).</summary>
    PushClip,
    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
