using Sparkpit.PvP;

namespace Sparkpit.Gacha;

/// <summary>
/// Serves rows of pack grades before it draws by weight. Row 0 is walked by the wins in the chosen arena; after that a
/// stored position walks on, and a drawn Great or Ultra pack sends it to the start of row 1 or 2.
/// </summary>
public class RandomPackWithConditionStrategySO : RandomPackStrategySO
{
    private const int RowStride = 100;
    private const int RowCount = 3;

    [Authored] public PvPArenaVariable m_CurrentChosenArena = null!;

    /// <summary>Row x 100 + column.</summary>
    [Authored] public IntVariable m_EncodingNumberVariable = null!;
    [Authored] public GachaPackType[][] m_GachaPackTypeArr2D = [];

    /// <summary>The grade is read from the asset's name.</summary>
    public static GachaPackType GetPackType(GachaPack pack) =>
        pack.Name.Contains(nameof(GachaPackType.Classic)) ? GachaPackType.Classic
        : pack.Name.Contains(nameof(GachaPackType.Great)) ? GachaPackType.Great
        : GachaPackType.Ultra;

    public override GachaPack GetRandom(List<PackRngInfo> packRngInfos)
    {
        var grade = GradeAt(0, m_CurrentChosenArena.value!.totalNumOfWonMatches) ?? WalkOn();
        if (packRngInfos.Find(entry => GetPackType(entry.pack) == grade) is { } scripted)
        {
            return scripted.pack;
        }

        var drawn = base.GetRandom(packRngInfos);
        if (GetPackType(drawn) is var row and not GachaPackType.Classic)
        {
            m_EncodingNumberVariable.value = (int)row * RowStride;
        }

        return drawn;
    }

    private GachaPackType? WalkOn()
    {
        var position = m_EncodingNumberVariable.value++;
        return GradeAt(position / RowStride, position % RowStride);
    }

    private GachaPackType? GradeAt(int row, int column) =>
        row < RowCount && m_GachaPackTypeArr2D.ElementAtOrDefault(row) is { } grades && (uint)column < grades.Length
            ? grades[column]
            : null;
}
