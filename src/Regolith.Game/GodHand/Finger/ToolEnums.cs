namespace Regolith.Game.GodHand.Finger;

/// <summary>The tool that the god's finger holds.</summary>
public enum FingerState
{
    empty,
    unitSpawn,
    unitControl,
    paint,
    godSkill,
    buildingSpawn,
    erasing,
}

/// <summary>The outline of the paint brush.</summary>
public enum BrushShape
{
    circle,
    diamond,
    square,
}

/// <summary>How the brush fills its outline.</summary>
public enum BrushFillingMode
{
    immediate,
    gradual,
    floodfill,
}

/// <summary>The shape in which walls are laid out.</summary>
public enum WallTool
{
    single,
    line,
    rectangle,
}
