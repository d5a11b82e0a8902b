/*
 * Maps a running index to a row and column and back to a holder, and passes changes to the whole
 * grid. InitializeHolders must run once the children exist: until then the grid is empty, so
 * lookups throw and the bulk methods do nothing.
 */
namespace Marvesk.Corvane.Map;

/// <summary>The grid of holders, which are this object's children, row by row.</summary>
public sealed class PinHoldersRepository(int rows = 6, int columns = 4) : SceneObject
{
    private readonly int m_ContainerRow = rows;
    private readonly int m_ContainerColumn = columns;
    private PinHolder[,] m_containers = new PinHolder[0, 0];

    public int ContainerRow => m_ContainerRow;

    public int ContainerColumn => m_ContainerColumn;

    public int ContainerCount => m_ContainerRow * m_ContainerColumn;

    public void InitializeHolders()
    {
        m_containers = new PinHolder[m_ContainerRow, m_ContainerColumn];
        // The order of the children decides each index. A child beyond the last cell throws, and a
        // missing one leaves a null cell on which the bulk methods fail.
        foreach (var (index, holder) in Children.OfType<PinHolder>().Index())
        {
            var (row, column) = GetRowAndColumnByIndex(index);
            holder.Index = index;
            m_containers[row, column] = holder;
        }
    }

    public PinHolder GetContainerPosition(int row, int col) => m_containers[row, col];

    public PinHolder GetContainerPosition(int index) => m_containers[index / m_ContainerColumn, index % m_ContainerColumn];

    /// <summary>The holder in the same row, mirrored left to right.</summary>
    public PinHolder GetSymmetricHolder(int index)
    {
        var (row, column) = GetRowAndColumnByIndex(index);
        // With 4 columns, index 9 is row 2, column 1, and its mirror is column 2, index 10. In an
        // odd width the middle column mirrors itself.
        return m_containers[row, m_ContainerColumn - 1 - column];
    }

    public (int Row, int Column) GetRowAndColumnByIndex(int index) => Math.DivRem(index, m_ContainerColumn);

    public void DetachAllHolders() => ForEach(holder => holder.DetachPin());

    public void FadeOutHolders() => ForEach(holder => holder.FadeOutHolder());

    public void FadeInHolders() => ForEach(holder => holder.FadeInHolder());

    private void ForEach(Action<PinHolder> change)
    {
        foreach (var holder in m_containers)
        {
            change(holder);
        }
    }
}
