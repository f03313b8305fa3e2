/*
 * Checks that a ShrinksAway node keeps the same relative size as a scattered copy with the same
 * MaxDistance, at several camera distances and beyond the limit.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Engine.Rendering;

public sealed class ShrinksAwayTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void What_rides_on_a_scattered_copy_shrinks_as_the_copy_does_and_grows_back_as_the_camera_returns()
    {
        _stage.Add(
            new Node().With(
                new MeshScatter
                {
                    Mesh = TestStage.Square(),
                    MaxDistance = 100,
                    Copies = [new MeshCopy(Matrix4x4.Identity, Color.White)],
                }
            )
        );
        // The node starts at scale 2, so its size must be a share of that: 0.4 at 94 m gives 0.8.
        var dressing = _stage.Add(new Node().Scaled(2).With(new ShrinksAway { MaxDistance = 100 }));

        foreach (var (distance, size) in (ReadOnlySpan<(float, float)>)[(50, 1), (94, 0.4f), (10, 1)])
        {
            _stage.Camera.Node.Position = new Vector3(0, 0, -distance);
            // The frame resizes the node; the look after it refreshes the copies read below.
            _stage.RunFrames();
            Assert.Single(_stage.Look());
            Assert.Equal(size, _stage.Copies[0].Matrix.X.Length(), 2);
            Assert.Equal(2 * size, dressing.LocalScale.X, 2);
        }

        _stage.Camera.Node.Position = new Vector3(0, 0, -130);
        _stage.RunFrames();
        Assert.Empty(_stage.Look());
        Assert.InRange(dressing.LocalScale.X, 0, 0.01f);
    }
}
