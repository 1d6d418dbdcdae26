/*
 * Runs a small scene headlessly from loading to drawing, as a quick check that the engine parts
 * work together. The scene builder puts a Box with an Image and a Mover under a Canvas; stepping
 * the host then drives the Mover's updates, its coroutine and a tween on the same object. The draw
 * list is collected last.
 */
using System.Collections;
using System.Numerics;
using Letterfall.Engine;

namespace Letterfall.Engine.Tests;

public class SmokeTests
{
    private sealed class Mover : Behaviour
    {
        public int Updates;
        public bool RoutineDone;

        protected internal override void Start() => StartCoroutine(Routine());

        protected internal override void Update() => Updates++;

        private IEnumerator Routine()
        {
            yield return new WaitForSeconds(0.5f);
            RoutineDone = true;
        }
    }

    [Fact]
    public void SceneTweenAndRoutineRun()
    {
        using var host = new HeadlessHost();
        host.LoadScene("S", s =>
        {
            var canvas = new GameObject("Canvas", s);
            var b = new GameObject("Box", canvas);
            b.AddComponent<Image>();
            b.AddComponent<Mover>();
        });
        var mover = host.Get<Mover>("Canvas/Box");
        var box = mover.GameObject;
        box.DOLocalMove(new Vector3(100, 0, 0), 1f).SetEase(Ease.Linear);
        host.StepSeconds(0.5f);
        // Linear from 0 to 100 in 1 s gives 50 here; the margin allows for frame rounding.
        Assert.InRange(box.LocalPosition.X, 49f, 51f);
        host.StepSeconds(0.6f);
        Assert.True(mover.RoutineDone);
        Assert.Equal(100f, box.LocalPosition.X, 3);
        Assert.True(mover.Updates > 60);
        var list = new List<DrawItem>();
        host.Engine.CollectDrawList(list);
        Assert.Single(list);
    }
}
