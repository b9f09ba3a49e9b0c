namespace Regolith.Content.Modelling;

/// <summary>
/// The workbench that a model's recipe adds shapes and bones to. Models face +z and stand on y = 0. A recipe is run
/// once more for the far model, where round shapes get fewer sides, bevels go and details are left out.
/// </summary>
public sealed partial class Sculpt(bool isFar)
{
    private readonly List<Shape> shapes = [];
    private readonly List<Bone> bones = [new("Root", 0, Vector3.Zero, null)];
    private Bone? currentBone;

    public bool IsFar { get; } = isFar;

    public IReadOnlyList<Bone> Bones => bones;

    public IEnumerable<Face> Faces => shapes.SelectMany(shape => shape.Faces);

    /// <summary>Adds a joint; the shapes that follow move with it.</summary>
    /// <param name="give">For a supple joint, how far it bends. The far model's are all stiff.</param>
    public Bone Bone(string name, Point pivot, Bone? parent = null, double give = 0)
    {
        bones.Add(new Bone(name, bones.Count, pivot, parent ?? bones[0]) { Give = IsFar ? 0 : (float)give });
        return currentBone = bones[^1];
    }

    /// <summary>Adds the joints name + "L" and name + "R" and goes on with the right one, whose pivot is given.</summary>
    public Bone BonePair(string name, Point pivot, Bone? parent = null)
    {
        var left = Bone(name + "L", pivot.Mirrored, parent?.Twin ?? parent);
        var right = Bone(name + "R", pivot, parent);
        (left.Twin, right.Twin) = (right, left);
        return right;
    }

    /// <summary>Goes back to an earlier joint.</summary>
    public void On(Bone bone) => currentBone = bone;

    /// <summary>Joins whatever <paramref name="parts"/> adds into one shape, to be moved or repeated as a whole.</summary>
    public Shape Group(Action parts)
    {
        var first = shapes.Count;
        parts();
        var faces = shapes[first..].SelectMany(shape => shape.Faces).ToList();
        shapes.RemoveRange(first, shapes.Count - first);
        return Add(faces);
    }

    /// <summary>Adds a copy of another model as one shape.</summary>
    public Shape Include(Model model) =>
        Add((IsFar ? model.Far : model.Near).Faces.Select(face => face with { Bone = currentBone }));

    /// <summary>Adds faces that are made already, such as those cut from another model, as one shape.</summary>
    public Shape Include(IEnumerable<Face> faces) => Add(faces.Select(face => face with { Bone = currentBone }));

    /// <summary>One flat face of any convex outline, seen from both sides: a wing, a blade, a pennant.</summary>
    public Shape Sheet(Paint paint, params Point[] corners)
    {
        var face = NewFace(paint, corners.Select(corner => corner.Vector));
        return Add([face, face.Flipped()]);
    }

    /// <summary>A rectangle that faces forward, to lay on a surface as a window, a lamp or a marking.</summary>
    public Shape Panel(Paint paint, double width, double height)
    {
        var (x, y) = ((float)width / 2, (float)height / 2);
        return Add([NewFace(paint, [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)])]);
    }

    private Face NewFace(Paint paint, IEnumerable<Vector3> corners) => new([.. corners], paint, currentBone);

    private Shape Add(IEnumerable<Face> faces)
    {
        shapes.Add(new Shape([.. faces], IsFar));
        return shapes[^1];
    }
}
