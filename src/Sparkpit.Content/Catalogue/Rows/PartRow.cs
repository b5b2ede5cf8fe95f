using Sparkpit.Content.Robots;

namespace Sparkpit.Content.Catalogue;

/// <summary>What every row of the catalogue has. Stats are those of level 1; a point of health is worth 5 in a fight.</summary>
public abstract record PartRow(RarityType Rarity, int Arena, int Power, int Health)
{
    private static readonly PerRun<Dictionary<KTPartSO, PartModel>> s_models = new(() => []);

    /// <summary>
    /// What saves know the part by: its asset's name and, after "part.", its guid. Keep it when the row is renamed, and
    /// give a new one only to a new part.
    /// </summary>
    public required string Id { get; init; }

    public required Wording Name { get; init; }

    public required Wording About { get; init; }

    /// <summary>Gives the part its picture and its first paint.</summary>
    public required PartModel Model { get; init; }

    /// <summary>The player owns it from the start.</summary>
    public bool IsStarter { get; init; }

    /// <summary>The template that is built into a robot.</summary>
    protected abstract Template Prefab { get; }

    protected virtual Sprite Picture => PartPictures.Of(Model);

    /// <summary>The model that a catalogue part was defined with.</summary>
    protected static T ModelOf<T>(KTPartSO part)
        where T : PartModel => (T)s_models.Value[part];

    /// <summary>The part's asset, named by the id; a second row with the same id is refused.</summary>
    protected T Define<T>(Action<T> fill)
        where T : KTPartSO, new() => RowIds.Define("part", Id, Name.English, fill);

    protected void FillCommon(KTPartSO part, KTPartManagerSO manager)
    {
        part.m_guid = $"part.{Id}";
        s_models.Value[part] = Model;
        part.partManagerSO = manager;
        part.partType = manager.m_PartType;
        part.foundInArena = Arena;
        part.stats.power = Power;
        part.upgradePath = new BaseUpgradePath { hpUpgradeSteps = Levels.Rising(Health), attackUpgradeSteps = [0] };
        part.AddModule(new NameItemModule { m_DisplayName = Name.ToTerm() });
        part.AddModule(new DescriptionItemModule { description = About.ToTerm() });
        part.AddModule(new MonoImageItemModule { m_ThumbnailImage = Picture });
        part.AddModule(new RarityItemModule { m_RarityType = Rarity });
        part.AddModule(new KTMonoPrefabItemModule { partModelPrefab = Prefab });
        part.AddModule(new CardItemModule());
        part.AddModule(new NewItemModule());
        part.AddModule(new UnlockableItemModule { m_DefaultIsUnlocked = IsStarter });
        part.AddModule(new KTUpgradableItemModule { m_UpgradeRequirementData = Levels.Costs(Rarity) });
        part.AddModule(Paints.StartingWith(Model.Color));
    }
}
