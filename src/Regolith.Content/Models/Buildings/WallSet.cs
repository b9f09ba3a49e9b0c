using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Buildings;

/// <summary>A race's wall in every shape, put together from two pieces so that any two shapes join up.</summary>
internal sealed class WallSet
{
    private const double CornerPostWidth = .72;

    private readonly Dictionary<WallType, Model> shapes;

    /// <param name="name">What the shapes are named after.</param>
    /// <param name="span">A straight cell of wall, from x = −0.5 to 0.5.</param>
    /// <param name="bastion">A tower that fills its cell.</param>
    public WallSet(string name, Action<Sculpt> span, Action<Sculpt> bastion)
    {
        Action<Sculpt> Junction(params int[] headings) =>
            s =>
            {
                s.Group(() => bastion(s)).Scale(CornerPostWidth, 1, CornerPostWidth);
                foreach (var heading in headings)
                    s.Group(() => span(s)).Scale(.5, 1, 1).At(.25, 0, 0).Turn(0, heading, 0);
            };

        shapes = new()
        {
            [WallType.edge] = new(name, span),
            [WallType.corner] = new(name + " corner", Junction(0, 90)),
            [WallType.t_shape] = new(name + " junction", Junction(0, 90, 180)),
            [WallType.fullNode] = new(name + " bastion", bastion),
        };
    }

    public Model Of(WallType shape) => shapes[shape];
}
