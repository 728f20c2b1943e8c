namespace Game.UI;

/// <summary>The map's shared effects that every building feeds: smoke, floating amounts and glints, and the motion setting they follow.</summary>
public sealed record MapEffects(SmokeRenderer Smoke, FloatingAmounts Floating, SparkleRenderer Sparkles, MotionSettings Motion);
