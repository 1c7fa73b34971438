/*
 * Builds the grid under the floor object, with one empty parent for each kind of thing the
 * generator is to place.
 */
namespace Quillo.Assets;

public static partial class GameScene
{
    static partial void AddWorld(SceneObject root, SceneObject floor)
    {
        var grid = floor.AddChild("Grid");
        var generator = grid.Add(new FloorGridGenerator
        {
            groundGridParent = grid.AddChild("Ground"),
            surfaceGridParent = grid.AddChild("Surface"),
            mainGridParent = grid.AddChild("Main"),
            minecartRootParent = grid.AddChild("Minecarts"),
        });
        // Both components sit on one entity, so a system that finds the floor also has its
        // generator. The volume is added to the grid while the arguments are evaluated.
        grid.Add(new EntityComponent(
            new FloorComponent { postProcessVolume = grid.Add(new AtmosphereVolume()) },
            new FloorGridGeneratorComponent { floorGridGenerator = generator }));
    }
}
