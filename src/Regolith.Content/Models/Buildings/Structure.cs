using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Buildings;

/// <summary>A building's model: a body, and perhaps a part that turns slowly about an upright axis.</summary>
internal sealed class Structure(string name, Action<Sculpt> body, Action<Sculpt>? rotor = null, Point axis = default)
{
    public Model Body { get; } = new(name, body);

    public Model? Rotor { get; } = rotor is null ? null : new(name + " rotor", rotor);

    /// <summary>Where on the body the rotor's origin sits.</summary>
    public Vector3 Axis => axis;

    /// <summary>Both in one, standing still, for pictures.</summary>
    public Model Whole =>
        field ??= new(
            Body.Name,
            s =>
            {
                s.Include(Body);
                if (Rotor is not null)
                    s.Include(Rotor).At(Axis);
            }
        );
}

/// <summary>Everything that one race builds.</summary>
internal sealed record Architecture(
    Structure Main,
    Structure Barracks,
    Structure Factory,
    Structure Storage,
    WallSet Walls
);
