/*
 * Steps one check mark through its reveal under the headless host and pins scale and fill at fixed
 * moments, so a change to either stage's timing fails here.
 */
namespace Letterfall.Game.Tests.Topic;

public class TopicCheckTests
{
    [Fact]
    public void The_check_pops_from_half_size_then_draws_its_tick_to_full_and_no_further()
    {
        using var f = new LabelFixture();
        var check = GameObject.Instantiate(f.Topic.TopicCheckTemplate!, f.Topic.CheckContainer);
        check.SetWord("CAT");
        Assert.False(check.GameObject.ActiveSelf);

        check.ShowCheck();
        Assert.Equal(0.5f, check.GameObject.LocalScale.X, 3);
        f.Host.StepSeconds(0.2f);
        Assert.Equal(1.2f, check.GameObject.LocalScale.X, 1);
        Assert.Equal(0f, check.ImgCheck!.FillAmount);

        // The pop must be over 0.32 s after ShowCheck, and the fill 0.15 s later.
        f.Host.StepSeconds(0.12f);
        Assert.Equal(1f, check.GameObject.LocalScale.X, 3);
        Assert.True(check.m_bFill);
        f.Host.StepSeconds(0.15f);
        Assert.Equal(1f, check.ImgCheck.FillAmount);
    }
}
