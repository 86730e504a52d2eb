namespace Presentation;

/// <summary>Spreads the characters of its object's label; every line grows to the right.</summary>
public sealed class TextSpacing : Component, ITextEffect
{
    public float _textSpacing;

    public void ModifyMesh(Span<Vector2> places)
    {
        if (!IsRunning || Object.Get<Label>() is not { } label)
            return;

        int start = 0;
        foreach (string text in label.PlainText.Split('\n'))
        {
            // The line feed counts as the last character of its line.
            var line = new Line(start, Math.Min(text.Length + 1, places.Length - start));
            for (int i = line.StartVertexIndex; i <= line.EndVertexIndex; i++)
                places[i].X += _textSpacing * (i - line.StartVertexIndex);
            start += line.VertexCount;
        }
    }

    protected override void OnFirstFrame()
    {
        if (Object.Get<Label>() is null)
            Log.Error("Missing Text component");
    }

    /// <summary>One line's share of a label's places, of which each character has one.</summary>
    private readonly record struct Line(int StartVertexIndex, int VertexCount)
    {
        public int EndVertexIndex => StartVertexIndex + VertexCount - 1;
    }
}
