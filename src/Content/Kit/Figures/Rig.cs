namespace Varnok.Content;

/// <summary>
/// Shapes on named joints, with the moves that go with them; it becomes one jointed mesh. Shapes and pivots are given where
/// they are in the finished model, which stands on the origin and faces forward.
/// </summary>
public sealed partial class Rig
{
    private const string Rider = "Rider";

    private readonly List<Piece> _pieces = [new(Joints.Root, null, Vector3.Zero, [])];
    private (string Joint, Vector3 Point) _muzzle = (Joints.Root, new Vector3(0, 1, 0.6f));
    private Moves? _moves;
    private Mesh? _mesh;

    public Moves Moves => _moves ?? throw new InvalidOperationException("The rig has not been given its moves.");

    public Mesh Mesh => _mesh ??= Shape.Join([.. _pieces.Select(piece => piece.Shape.At(-piece.Pivot))])
        .ToMesh("Rig", [.. _pieces.SelectMany((piece, bone) => Enumerable.Repeat((byte)bone, piece.Shape.PointCount))]);

    /// <summary>Where the muzzle is at the moment of the strike.</summary>
    public Vector3 StrikePoint => Posed(Moves.Attack.At(Moves.StrikeTime)).Transform.Find(Joints.Muzzle)!.Position;

    /// <summary>The box around it at rest.</summary>
    public Bounds Bounds => AtRest.Bounds;

    /// <summary>All its pieces where they stand before it moves.</summary>
    internal Shape AtRest => Shape.Join([.. _pieces.Select(piece => piece.Shape)]);

    public Rig Joint(string name, Xyz pivot, Shape shape, string parent = Joints.Root)
    {
        if (_pieces.Count == MeshRenderer.MaxBones)
            throw new InvalidOperationException($"There is no room for '{name}': a rig has {MeshRenderer.MaxBones} joints at most.");
        _pieces.Add(new Piece(name, Find(parent).Name, pivot, shape));
        return this;
    }

    /// <summary>"Right" + name as given, and "Left" + name as its mirror image.</summary>
    public Rig Pair(string name, Xyz rightPivot, Shape right, string parent = Joints.Root) =>
        Joint($"Right{name}", rightPivot, right, parent)
            .Joint($"Left{name}", rightPivot.Vector * new Vector3(-1, 1, 1), right.Flipped(), parent);

    /// <summary>Where shots leave or blows land, carried by that joint.</summary>
    public Rig Muzzle(string joint, Xyz point)
    {
        _muzzle = (Find(joint).Name, point);
        return this;
    }

    /// <summary>Gives it moves; those it has already, a rider's for one, go on at their pace.</summary>
    public Rig Moving(Moves moves)
    {
        _moves = _moves is null ? moves : moves + _moves;
        return this;
    }

    /// <summary>
    /// Puts another rig, with its moves, on a joint; its joints get the prefix. An armed rider's muzzle becomes this rig's.
    /// </summary>
    public Rig Carrying(Rig rider, string joint, Xyz at, double scale = 1, bool armed = false, string prefix = Rider)
    {
        var placement = Matrix4x4.CreateScale((float)scale) * Matrix4x4.CreateTranslation(at);
        foreach (var piece in rider._pieces)
        {
            var parent = piece.Parent is null ? joint : prefix + piece.Parent;
            Joint(prefix + piece.Name, Vector3.Transform(piece.Pivot, placement), piece.Shape.Transformed(placement), parent);
        }

        var moves = rider.Moves.Renamed(name => prefix + name);
        _moves = _moves is null ? moves : _moves + moves;
        return armed ? Muzzle(prefix + rider._muzzle.Joint, Vector3.Transform(rider._muzzle.Point, placement)) : this;
    }

    /// <summary>A new tree in no scene, with the renderer on its top object and an object for each joint under it.</summary>
    public SceneObject Posed(Pose pose, string name = "Model")
    {
        var model = new SceneObject(name);
        Dictionary<string, SceneObject> joints = [];
        foreach (var piece in _pieces)
        {
            var (rotation, offset, scale) = pose[piece.Name];
            var joint = joints[piece.Name] = (piece.Parent is null ? model : joints[piece.Parent])
                .AddChild(piece.Name, RestOf(piece) + offset);
            (joint.Transform.LocalRotation, joint.Transform.LocalScale) = (rotation, scale);
        }

        joints[_muzzle.Joint].AddChild(Joints.Muzzle, _muzzle.Point - Find(_muzzle.Joint).Pivot);
        model.Add(new MeshRenderer { Mesh = Mesh, Bones = [.. _pieces.Select(piece => joints[piece.Name].Transform)] });
        return model;
    }

    /// <summary>
    /// How far from the upright line through <paramref name="around"/> (its origin unless given) the model reaches while
    /// it stands and walks: the room it needs on the ground. Weapons held out are left out; see
    /// <see cref="Joints.RightWeapon"/>.
    /// </summary>
    public float Reach(Vector2 around = default)
    {
        var reach = 0f;
        foreach (var point in BodyPoints())
            reach = MathF.Max(reach, (point - around).Length());
        return reach;
    }

    /// <summary>The middle of the box round its body on the ground while it stands and walks, weapons left out.</summary>
    public Vector2 FootprintCentre()
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in BodyPoints())
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        return (low + high) / 2;
    }

    private IEnumerable<Vector2> BodyPoints()
    {
        const int samples = 12;
        foreach (var motion in new[] { Moves.Idle, Moves.Walk })
        {
            for (var i = 0; i < samples; i++)
            {
                var renderer = Posed(motion.At(motion.Length * i / samples)).Require<MeshRenderer>();
                var (positions, bones) = (renderer.Mesh.Positions, renderer.Mesh.VertexBones!);
                for (var v = 0; v < positions.Length; v++)
                {
                    if (Joints.IsWeapon(_pieces[bones[v]].Name))
                        continue;
                    var point = renderer.Bones[bones[v]].TransformPoint(positions[v]);
                    yield return new Vector2(point.X, point.Z);
                }
            }
        }
    }

    private Piece Find(string name) =>
        _pieces.Find(piece => piece.Name == name) ?? throw new InvalidOperationException($"The rig has no joint '{name}' yet.");

    private Vector3 RestOf(Piece piece) => piece.Parent is null ? piece.Pivot : piece.Pivot - Find(piece.Parent).Pivot;

    private sealed record Piece(string Name, string? Parent, Vector3 Pivot, Shape Shape);
}
