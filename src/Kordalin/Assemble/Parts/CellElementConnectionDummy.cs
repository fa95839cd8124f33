namespace Kordalin.Assemble;

/// <summary>Stands in for a weld that a part does not have.</summary>
public sealed class CellElementConnectionDummy : CellElementConnection
{
    private static CellElementConnectionDummy? s_instance;

    public static CellElementConnectionDummy Instance => s_instance = s_instance.OrNull() ?? Spawn();

    private static CellElementConnectionDummy Spawn()
    {
        var holder = SceneObject.Spawn("dummy.cell.element.connection");
        holder.KeepAcrossScenes();
        return holder.Add<CellElementConnectionDummy>();
    }
}
