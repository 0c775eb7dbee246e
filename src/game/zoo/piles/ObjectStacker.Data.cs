namespace Menagerie.Game;

internal sealed partial class ObjectStacker
{
    public enum StackType
    {
        /// <summary>A grid of individual objects.</summary>
        STACK,

        /// <summary>A count, shown by a series of meshes.</summary>
        SECTION,
    }

    public enum TakeType
    {
        /// <summary>The pile hands objects to carriers in its zone.</summary>
        TAKE,

        /// <summary>The pile takes objects from carriers in its zone.</summary>
        PLACE,
    }

    /// <summary>The grid of a <see cref="StackType.STACK"/> pile. It fills along x, then z, then upwards.</summary>
    public sealed class StackData
    {
        internal Mesh? StackMesh;
        internal required int Width;
        internal required int Depth;
        internal required int Height;
        internal required float WidthCellSize;
        internal required float DepthCellSize;
        internal required float HeightCellSize;
        internal bool WiggleActive;
        internal Vector3 WiggleDefaultRotation;

        /// <summary>The full width of the random spread about each axis, in degrees.</summary>
        internal Vector3 WiggleOffset;

        public int Capacity => Width * Depth * Height;

        /// <summary>Around all cells, from the pile's origin.</summary>
        public Bounds Bounds => new Bounds(SlotOffset(0), CellSize).Including(new Bounds(SlotOffset(Capacity - 1), CellSize));

        private Vector3 CellSize => new(WidthCellSize, HeightCellSize, DepthCellSize);

        public Vector3 SlotOffset(int index) =>
            new Vector3(index % Width, index / (Width * Depth) + 0.5f, index / Width % Depth) * CellSize;

        public Quaternion RollWiggle() =>
            Rotations.Euler(WiggleDefaultRotation) * Rotations.Euler(World.Random.InCube(0.5f) * WiggleOffset);
    }

    /// <summary>The display of a <see cref="StackType.SECTION"/> pile.</summary>
    public sealed class SectionData
    {
        internal required int PerCount;
        internal required MeshRenderer MeshFilter;

        /// <summary>In ascending order of fullness.</summary>
        internal required Mesh[] Meshes;

        /// <summary>The pool path of the object handed out for each unit taken.</summary>
        internal required string TakePoolingObject;

        public int Capacity => PerCount * Meshes.Length;

        public Mesh? MeshFor(int count) => count <= 0 ? null : Meshes[Math.Min(count / PerCount, Meshes.Length - 1)];
    }
}
