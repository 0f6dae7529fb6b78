/*
 * Drops a fixed pile of boxes onto a floor and times each frame of simulating and drawing them, as
 * a floor to hold the game's own frame times against. Fill builds the physics world, and
 * FrameTimes then steps it, draws each body where the step left it, and returns the times, of
 * which Bench prints the median.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Raylib_cs;
using Ringshot.Desktop.Rendering;

namespace Ringshot.Playtest;

/// <summary>Lit, falling boxes made straight on the libraries: what a busy frame costs on this machine without our engine.</summary>
internal static class Yardstick
{
    private const int Boxes = 300;
    private const int Frames = 300;

    /// <summary>
    /// The attributes and uniforms have the names that raylib looks up by default, so nothing is
    /// bound by hand. The floor's uneven scale does no harm to its normals, which lie along the
    /// axes and are normalized in the fragment shader.
    /// </summary>
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 normal;
        void main() { normal = mat3(matModel) * vertexNormal; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The light's direction has length 1, so brightness runs from 0.4 on a face turned away to 1
    /// on one facing it. A level top gets 0.4 + 0.6 * 0.8 = 0.88.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        out vec4 color;
        void main() { color = vec4(vec3(0.9, 0.6, 0.3) * (0.4 + 0.6 * max(dot(normalize(normal), vec3(0.36, 0.8, 0.48)), 0.0)), 1.0); }
        """;

    /// <summary>Opens a window of its own, and returns the milliseconds of each frame.</summary>
    public static List<double> FrameTimes()
    {
        using var world = new World();
        var boxes = Fill(world);
        var size = RunOptions.PortraitScreen;
        Raylib.InitWindow((int)size.X, (int)size.Y, "Yardstick");
        // The render target is declared inside the try, so it is disposed before the finally
        // closes the window and its graphics context.
        try
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

            // Smoothed as the game's renderer smooths its meshes: drawn with as many samples, then merged into the window.
            using var scene = new RenderTarget(size, Renderer.Samples);
            var cube = Raylib.GenMeshCube(1, 1, 1);
            var material = Raylib.LoadMaterialDefault();
            material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
            var camera = new Camera3D(new Vector3(0, 8, 26), new Vector3(0, 5, 0), Vector3.UnitY, 60, CameraProjection.Perspective);

            List<double> times = [];
            while (times.Count < Frames)
            {
                long start = FrameMeter.Clock.GetTimestamp();
                // The step is fixed, whatever the last frame took, so a slow machine simulates the
                // same fall as a fast one.
                world.Step((float)Driver.FrameTime, multiThread: false);
                Raylib.BeginDrawing();
                // Bound before the clear, so that the clear and the boxes go to this target. It
                // has to be resolved before EndDrawing, which presents the window.
                scene.Bind();
                Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
                Raylib.BeginMode3D(camera);
                Draw(Matrix4x4.CreateScale(100, 1, 100) * Matrix4x4.CreateTranslation(0, -0.5f, 0));
                foreach (var box in boxes)
                    Draw(Matrix4x4.CreateFromQuaternion(box.Orientation) with { Translation = box.Position });
                Raylib.EndMode3D();
                scene.ResolveToWindow();
                Raylib.EndDrawing();
                times.Add(FrameMeter.Clock.GetElapsedTime(start).TotalMilliseconds);
            }

            return times;

            // System.Numerics keeps the translation in the last row and raylib in the last column,
            // hence the transpose.
            void Draw(Matrix4x4 placement) => Raylib.DrawMesh(cube, material, Matrix4x4.Transpose(placement));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static List<RigidBody> Fill(World world)
    {
        // One unit thick and centred at -0.5, so its top is at height 0. FrameTimes draws the
        // floor with the same size and place.
        var floor = world.CreateRigidBody();
        floor.AddShape(new Jitter2.Collision.Shapes.BoxShape(100, 1, 100));
        (floor.Position, floor.MotionType) = (new JVector(0, -0.5f, 0), MotionType.Static);

        // A fixed seed gives the same pile in each run.
        var random = new RandomSource(1);
        List<RigidBody> boxes = [];
        for (int i = 0; i < Boxes; i++)
        {
            var box = world.CreateRigidBody();
            box.AddShape(new Jitter2.Collision.Shapes.BoxShape(1));
            // Ten layers of 6 by 5, two units apart, each box nudged a little. The divisions are
            // of integers: box 37 has column 1, row 1 and layer 1, so it starts near (-3, 6, -2).
            box.Position = new Vector3(i % 6 - 2.5f, 2 + i / 30, i / 6 % 5 - 2) * 2 + random.Direction() * 0.3f;
            box.AngularVelocity = random.Direction() * 2;
            boxes.Add(box);
        }

        return boxes;
    }
}
