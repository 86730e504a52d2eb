namespace Tutorial;

/// <summary>Types a text into the label on its object, letter by letter.</summary>
public sealed class TypeWriter : Component
{
    /// <summary>Seconds for each letter.</summary>
    public float interval = 0.03f;

    private bool typing;

    /// <summary>Ignored while another text is being typed.</summary>
    public void PlayText(string content, Action finishCallBack)
    {
        if (!typing)
            StartRoutine(Type(content, finishCallBack));
    }

    private IEnumerable<Wait> Type(string content, Action finishCallBack)
    {
        Label text = Object.Require<Label>();
        typing = true;
        for (int curIndex = 0; curIndex < content.Length; curIndex++)
        {
            text.Text = content[..curIndex];
            yield return Wait.Seconds(interval);
        }

        (text.Text, typing) = (content, false);
        finishCallBack();
    }
}
