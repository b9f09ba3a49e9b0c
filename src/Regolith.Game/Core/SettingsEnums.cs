namespace Regolith.Game.Core;

// Stored files hold these numbers: append, never renumber.

/// <summary>The two ways to play.</summary>
public enum GameMode
{
    sandBox = 0,
    survival = 1,
}

/// <summary>How hard survival is.</summary>
public enum Difficulty
{
    easy = 0,
    normal = 1,
    hard = 2,
}

/// <summary>The interface languages, named by the code of their table.</summary>
public enum Language
{
    en = 0,
    ru = 1,
    pt = 2,
    tr = 3,
    es = 4,
}

/// <summary>The volume steps, named by their attenuation in decibels.</summary>
public enum Vols
{
    ziro = 0,
    minus5 = 1,
    minus10 = 2,
    minus20 = 3,
    minus80 = 4,
}

/// <summary>How a generated map is mirrored.</summary>
public enum MapSymmetry
{
    NO_SYMMETRY = 0,
    HORIZONTAL = 1,
    VERTICAL = 2,
    QUADRANT = 3,
    DIAGONAL_NW_SE = 4,
    DIAGONAL_SW_NE = 5,
    DOUBLE_DIAGONAL = 6,
    EIGHT_SLICES = 7,
}

/// <summary>The shape cut out of the map's edge.</summary>
public enum MapEdgeCleaning
{
    NO_CLEANING = 0,
    SQUARE = 1,
    CIRCLE = 2,
    SQUIRCLE = 3,
    CONCAVE_SQUIRCLE = 4,
}

/// <summary>The noise that shapes the ground.</summary>
public enum NoiseType
{
    SIMPLEX = 0,
    PERLIN = 1,
}

/// <summary>How the start flags are laid out.</summary>
public enum FlagsPosition
{
    CHAOTIC = 0,
    CIRCULAR = 1,
}

/// <summary>How densely deposits are strewn.</summary>
public enum ResourcesCount
{
    NO_RESOURCES = 0,
    LOW = 1,
    MEDIUM = 2,
    HIGH = 3,
}

/// <summary>The steps of the game speed; each doubles the one before.</summary>
public enum TimeSpeed
{
    x0_25 = 0,
    x0_5 = 1,
    x1 = 2,
    x2 = 3,
    x4 = 4,
}

/// <summary>The two scenes.</summary>
public enum SceneName
{
    gameScene = 1,
    dashBoard = 2,
}
