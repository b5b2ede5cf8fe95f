/*
 * Drives a physics-based guard from patrol into pursuit, and checks apart from physics what path
 * following does at the last point. Guard builds the entity as a detached tree, gives both walking
 * behaviours the same walker, animator and agent, and returns it for the test to add to the scene.
 * Actor replaces the walker in the second test: it holds still and records the move it is given.
 */
using Nimbrel.StateMachine;
using Nimbrel.StateMachineBehaviour;

namespace Sparkpit.Game.Tests.Foundation;

public sealed class CharacterTests : EngineTest
{
    [Fact]
    public void A_guard_patrols_its_route_and_chases_an_enemy_that_comes_into_view()
    {
        Entity.Spawn("Floor").Add(new BoxCollider { Size = new(60, 1, 60), Center = new(0, -0.5f, 0) });
        var route = Entity.Spawn("Route").Add(new PolyPath { points = [new(new(0, 0, 6)), new(new(6, 0, 6))] });
        var guard = Scenes.Active.Add(Guard(route));

        RunUntil(() => Vector3.Distance(guard.Position, route.points[0].position) < 1.1f);
        RunUntil(() => Vector3.Distance(guard.Position, route.points[1].position) < 1.5f);

        // The enemy stands 7 units from the second waypoint, inside the 9-unit eye sphere of a
        // guard that has arrived there. Its collider is a trigger, so it can be noticed without
        // blocking the guard's approach.
        var enemy = new Entity("Enemy") { Tag = "Player", LocalPosition = new(6, 0, -1) };
        enemy.Add(new SphereCollider { IsTrigger = true });
        Scenes.Active.Add(enemy);
        RunUntil(() => Vector3.Distance(guard.Position, enemy.Position) < 1, timeout: 3);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void At_the_end_of_a_path_only_a_loop_leads_back_to_its_start(bool loops, float targetZ)
    {
        var entity = Entity.Spawn("Path");
        var follow =
            new FollowPath { movingPath = entity.Add(new PolyPath()), navMeshAgent = entity.Add(new NavAgent()), loop = loops };
        // The default path runs from z 0 to z 1, so this actor already stands at its end. With a
        // loop the target becomes z 0 and the move 0 - 1 = -1; without one the target stays at 1,
        // the move is 0 and the behaviour can no longer run.
        var actor = new Actor(Vector3.Forward);
        follow.Init(actor);

        follow.Enable();
        follow.Update();

        Assert.Equal((targetZ, targetZ - 1, loops), (follow.TargetPosition.Z, actor.Move.Z, follow.CanRun));
    }

    private static Entity Guard(PolyPath route)
    {
        var guard = new Entity("Guard");
        var body = guard.AddChild("Body");
        // Lifting the centre by the radius puts the bottom of the sphere at the entity's own
        // height, level with the floor's top.
        body.Add(new SphereCollider { Radius = 0.5f, Center = new(0, 0.5f, 0) });
        var walker = guard.Add(new ForceBasedCharacterController { rb = body.Add(new Body()) });
        var eyes = guard.AddChild("Eyes");
        eyes.Add(new SphereCollider { Radius = 9, IsTrigger = true });
        var (vision, animator, agent) = (eyes.Add(new TriggerEvent()), guard.Add(new Animator()), guard.Add(new NavAgent()));

        var patrol = guard.Add(new Patrol { patrolRoute = route });
        var chase = guard.Add(new Chasing { visionTrigger = vision, enemyTag = "Player" });
        foreach (var behaviour in new WalkingBehaviour[] { patrol, chase })
        {
            (behaviour.characterController, behaviour.animator, behaviour.navMeshAgent) = (walker, animator, agent);
        }

        var sighting = guard.Add(new EnterTrigger { trigger = vision, tagCompare = "Player" });
        var patrolling = guard.Add(new State { Behaviour = patrol });
        patrolling.TriggerTransitions = [new() { Event = sighting, NewState = guard.Add(new State { Behaviour = chase }) }];
        guard.Add(new StateMachineController { entryState = patrolling });
        return guard;
    }

    private sealed class Actor(Vector3 position) : FollowPath.IMovingActor
    {
        public Vector3 Move { get; private set; }

        public void SetMoveDirection(Vector3 velocity) => Move = velocity;

        public Vector3 GetPosition() => position;
    }
}
