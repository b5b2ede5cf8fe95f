namespace Sparkpit.Foundation;

/// <summary>A save asset whose record is loaded on first use.</summary>
public abstract class SavedDataSO<T> : SavedDataSO
    where T : SavedData, new()
{
    protected T? m_Data;

    public virtual T data
    {
        get
        {
            if (m_Data is null)
            {
                Load();
            }

            return m_Data!;
        }

        set => m_Data = value;
    }

    /// <summary>The record of a first start, or of one whose file cannot be read.</summary>
    public virtual T defaultData => new();

    public virtual T GetData() => data;

    public override bool IsLoaded() => m_Data is not null;

    public override void Save()
    {
        if (m_Data is not null)
        {
            File.Save(m_Key, m_Data);
        }
    }

    public override void Load()
    {
        m_Data = File.Load<T?>(m_Key, fallback: null) ?? defaultData;
        NotifyEventDataLoaded();
    }

    /// <summary>Its record's fields are stored under their names, so they are claimed as stored keys are.</summary>
    public override void Check(ContentReport report)
    {
        base.Check(report);
        foreach (var field in SaveFile.FieldNames(typeof(T)))
        {
            report.Claim("record field", $"{m_SaveFileName}: {field}");
        }
    }

    public override void Delete()
    {
        m_Data = null;
        if (IsSaveFileExist())
        {
            File.Delete();
        }
    }
}
