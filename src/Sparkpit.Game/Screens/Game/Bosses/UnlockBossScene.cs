using Nimbrel.UnpackAnimation;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Presents a beaten boss's robot as the player's own, with a crate and the prize's cards.</summary>
public class UnlockBossScene : BusListener
{
    private const int Columns = 3;

    [Authored] public Entity container = null!;
    [Authored] public Entity modelContainer = null!;
    [Authored] public Button fullScreenBtn = null!;
    [Authored] public ScaleGridLayoutGroup scaleGridLayoutGroup = null!;
    [Authored] public KTGachaBoxModel specialBotModel = null!;

    /// <summary>A crate of each grade, in the place of the one above; the show drops the boss's, which then waits on the map.</summary>
    [Authored] public Dictionary<GachaPackType, KTGachaBoxModel> crates = [];
    [Authored] public Camera camera = null!;
    [Authored] public float dropDuration;
    [Authored] public Curve bagDroppingCurve = null!, camFollowingCurve = null!;
    [Authored] public Template<KTModelRenderer> opponentModelPrefab = null!;
    [Authored] public PlayerInfoVariable infoOfBoss = null!;
    [Authored] public CanvasGroupVisibility nonInteractiveVisibility = null!, interactiveVisibility = null!;

    /// <summary>At least as many as there are kinds of card in any boss's prize.</summary>
    [Authored] public List<AbstractCardController> cardControllers = [];

    /// <summary>The scale of the cells and their spacing, over the number of columns.</summary>
    [Authored] public Curve cellScaleAnimationCurve = null!;
    [Authored] public ResourceLocationProvider resourceLocationProvider = null!;

    private float originalScale;
    private Vector2 originalSpacing;

    protected override void OnWake()
    {
        Listen(BossFightEventCode.OnUnlockBoss, OnUnlockBoss);
        fullScreenBtn.Clicked.Add(OnFullScreenClick);
        (container.Active, originalScale, originalSpacing) =
            (false, scaleGridLayoutGroup.cellScale, scaleGridLayoutGroup.spacing);
    }

    protected virtual void GetAndShowCards()
    {
        var groups = BossFightManager.Instance.bossMapSO.previousBossSO!.HandOverPrize(resourceLocationProvider).GroupDuplicate();
        cardControllers.ForEach(view => view.Entity.Active = false);
        foreach (var (group, view) in groups.Zip(cardControllers))
        {
            view.Entity.Active = true;
            view.Setup(group, true);
        }

        var (grid, scale) = (scaleGridLayoutGroup, cellScaleAnimationCurve.Evaluate(Columns));
        (grid.fixedColumn, grid.cellScale, grid.spacing) = (Columns, originalScale * scale, originalSpacing * scale);
        grid.UpdateView();
    }

    private static void OnFullScreenClick()
    {
        BossFightManager.Instance.UpdateInfoOfBoss();
        Scenes.Find<KTPvPStateGameController>()?.LeaveGame();
    }

    private void OnUnlockBoss()
    {
        var boss = BossFightManager.Instance.bossMapSO.previousBossSO!;
        specialBotModel = crates.GetValueOrDefault(boss.MapPackType, specialBotModel);

        // The crates of the other grades stand on the same spot; shown with it, they would cover it.
        foreach (var crate in crates.Values)
        {
            crate.Entity.Active = crate == specialBotModel;
        }

        container.Active = true;
        SpawnBossModelRenderer();
        DropBox();
        GetAndShowCards();
    }

    private void SpawnBossModelRenderer()
    {
        var robot = opponentModelPrefab.Instantiate(modelContainer.Position, modelContainer.Rotation, modelContainer);
        robot.SetInfo(infoOfBoss);
        robot.BuildRobot(isInit: false);
        robot.ChassisInstance!.rb.IsKinematic = true;
    }

    private void DropBox()
    {
        var pack = specialBotModel;
        (pack.packModel.Active, pack.packModel.Position) = (true, pack.startDropPoint.Position);
        camera.Entity.Rotation = pack.startCamDropRot.Rotation;
        new Sequence(this)
            .Then(camera.Entity.TweenRotation(pack.packCenterCamRot.Rotation, dropDuration).Eased(camFollowingCurve))
            .With(pack.packModel.TweenPosition(pack.endDropPoint.Position, dropDuration).Eased(bagDroppingCurve))
            .ThenCall(() =>
            {
                pack.packDropOnGroundFX.PlayAnim();
                nonInteractiveVisibility.Show();
                interactiveVisibility.Show();
            });
    }
}
