namespace Menagerie.Game;

/// <summary>Fills a block with copies of a template when the content is authored.</summary>
internal sealed class ObjectDuplicate : Component
{
    internal required Template template;
    internal int width = 1;
    internal int height = 1;
    internal int depth = 1;
    internal float widthGap;
    internal float heightGap;
    internal float depthGap;

    /// <summary>The copies are out of date.</summary>
    public bool onUpdate { get; private set; }

    public void ModelUpdate() => onUpdate = true;

    protected override void OnAuthor()
    {
        for (var index = 0; index < width * depth * height; index++)
        {
            var cell = new Vector3(index % width, index / (width * depth), index / width % depth);
            Object.AddChild(template.Build()).Transform.LocalPosition = cell * new Vector3(widthGap, heightGap, depthGap);
        }

        onUpdate = false;
    }
}
