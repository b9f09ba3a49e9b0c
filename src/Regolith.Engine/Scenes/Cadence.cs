namespace Regolith.Engine.Scenes;

/// <summary>How often a component's frame hooks and routines run.</summary>
public enum Cadence
{
    /// <summary>In every world step, of which a drawn frame may hold several.</summary>
    Step,

    /// <summary>Once in a drawn frame, during its last step, with the time of the whole frame.</summary>
    Picture,
}
