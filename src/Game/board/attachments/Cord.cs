namespace Board;

/// <summary>The strands of a web, one towards each neighbour, clockwise from up-left.</summary>
public sealed class Cord : Component
{
    public List<SceneObject> Childs = [];

    public void SetChildActive(int index, Cell? cell) => Childs[index].Active = cell?.IsEmpty() == false;
}
