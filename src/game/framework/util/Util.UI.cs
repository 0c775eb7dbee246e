namespace Menagerie.Game;

internal static partial class Util
{
    /// <summary>Counts a label from one whole number to another; "%d" in the format stands for the number.</summary>
    /// <param name="kmb">The short form of <see cref="GetKMBNumber"/>, or else grouped digits.</param>
    public static Tween UINumberTween(Label label, string format, int start, int end, float duration, bool kmb)
    {
        var shown = start;
        Write();
        return TweenText(label, duration, t =>
        {
            var value = (int)Math.Round(double.Lerp(start, end, t));
            if (value == shown)
                return;

            shown = value;
            Write();
        });

        void Write() => label.Text = format.Replace("%d", kmb ? GetKMBNumber(shown) : $"{shown:#,##0}");
    }

    /// <summary>Counts a label from one number to another with one decimal; "%f" in the format stands for the number.</summary>
    public static Tween UINumberTween(Label label, string format, float start, float end, float duration)
    {
        Write(0);
        return TweenText(label, duration, Write);

        void Write(float t) => label.Text = format.Replace("%f", $"{float.Lerp(start, end, t):F1}");
    }

    public static bool IsPointerOverUIElement()
    {
        var hits = new List<Graphic>();
        World.Current.UI.HitTest(World.Current.Input.PointerPosition, hits);
        return hits.Exists(hit => hit.Object.Layer == Layers.UI);
    }

    private static Tween TweenText(Label label, float duration, Action<float> step) =>
        Tween.From(label.Object, static () => 0, (_, t) => step(t), duration, new TweenedValue(label, nameof(Label.Text)));
}
