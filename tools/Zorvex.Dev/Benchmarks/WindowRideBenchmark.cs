using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Zorvex.Desktop;
using static Zorvex.Dev.Benchmarks.Statistics;

namespace Zorvex.Dev.Benchmarks;

/// <summary>
/// Rides the real program as <c>./play</c> builds it: launched on an empty data folder into the first level, in a
/// window of its own X server, with the gas held down by a key. Its frames are counted from outside the program, as
/// the moments when the window's picture reaches the X server, so that the game's own clock plays no part.
/// </summary>
internal static class WindowRideBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Rides = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>After the gas goes down: long enough for the bike to be under way.</summary>
    private static readonly TimeSpan RunUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(12);

    /// <summary>
    /// Notes the time of every picture that the program sends to the X server. Mesa's software renderer shows a frame
    /// with one of these calls, so each is one present; the libraries are opened by name when the program loads them
    /// itself, out of reach of the preloaded symbols.
    /// </summary>
    private const string PresentClock = """
        #define _GNU_SOURCE
        #include <dlfcn.h>
        #include <fcntl.h>
        #include <stdio.h>
        #include <stdlib.h>
        #include <time.h>
        #include <unistd.h>

        static int file = -2;

        static void note(void)
        {
            if (file == -2)
            {
                const char* path = getenv("ZORVEX_PRESENT_LOG");
                file = path ? open(path, O_WRONLY | O_CREAT | O_APPEND, 0644) : -1;
            }
            if (file < 0)
                return;
            struct timespec now;
            clock_gettime(CLOCK_MONOTONIC, &now);
            char line[32];
            int length = snprintf(line, sizeof line, "%lld\n", (long long)now.tv_sec * 1000000000LL + now.tv_nsec);
            if (write(file, line, length) < 0)
                file = -1;
        }

        static void* find(const char* name, const char* library)
        {
            void* found = dlsym(RTLD_NEXT, name);
            if (!found)
            {
                void* handle = dlopen(library, RTLD_LAZY | RTLD_NOLOAD);
                found = dlsym(handle ? handle : dlopen(library, RTLD_LAZY), name);
            }
            return found;
        }

        typedef int (*SharedPut)(void*, unsigned long, void*, void*, int, int, int, int, unsigned, unsigned, int);
        int XShmPutImage(void* d, unsigned long w, void* g, void* i, int a, int b, int c, int e, unsigned x, unsigned y, int s)
        {
            static SharedPut real;
            if (!real)
                real = (SharedPut)find("XShmPutImage", "libXext.so.6");
            int result = real(d, w, g, i, a, b, c, e, x, y, s);
            if (x >= 64 && y >= 64)
                note();
            return result;
        }

        typedef int (*Put)(void*, unsigned long, void*, void*, int, int, int, int, unsigned, unsigned);
        int XPutImage(void* d, unsigned long w, void* g, void* i, int a, int b, int c, int e, unsigned x, unsigned y)
        {
            static Put real;
            if (!real)
                real = (Put)find("XPutImage", "libX11.so.6");
            int result = real(d, w, g, i, a, b, c, e, x, y);
            if (x >= 64 && y >= 64)
                note();
            return result;
        }
        """;

    /// <summary>The figures by name, or none where Xvfb, xdotool or a C compiler is missing.</summary>
    public static Dictionary<string, double> Run()
    {
        var folder = Directory.CreateTempSubdirectory("zorvex-window-");
        try
        {
            if (!OperatingSystem.IsLinux() || BuildClock(folder) is not { } clock)
            {
                Console.Error.WriteLine("The window ride needs Linux, Xvfb, xdotool and cc; it is left out.");
                return [];
            }

            List<double> intervals = [];
            double seconds = 0;
            int frames = 0;
            var work = new ThreadWork();
            for (int ride = 0; ride < Rides; ride++)
            {
                var presents = Ride(folder, clock, ride, work);
                intervals.AddRange(presents.Zip(presents.Skip(1), (a, b) => b - a));
                seconds += presents[^1] - presents[0];
                frames += presents.Count;
            }
            return new()
            {
                ["windowFps"] = intervals.Count / seconds,
                ["windowMedianMs"] = Median(intervals) * 1000,
                ["windowP99Ms"] = Percentile99(intervals) * 1000,
                ["windowGameCpuMs"] = work.Game / frames * 1000,
                ["windowDriverCpuMs"] = work.Driver / frames * 1000,
                ["windowRasterCpuMs"] = work.Raster / frames * 1000,
                ["windowOtherCpuMs"] = work.Other / frames * 1000,
                ["windowServerCpuMs"] = work.Server / frames * 1000,
            };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string? BuildClock(DirectoryInfo folder)
    {
        string source = Path.Combine(folder.FullName, "present-clock.c");
        string library = Path.Combine(folder.FullName, "present-clock.so");
        File.WriteAllText(source, PresentClock);
        try
        {
            using var compiler = Process.Start(
                new ProcessStartInfo("cc", ["-shared", "-fPIC", "-O2", "-o", library, source, "-ldl"])
                {
                    RedirectStandardError = true,
                }
            )!;
            compiler.WaitForExit();
            return compiler.ExitCode == 0 ? library : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The moments in seconds when the window showed a new picture while the gas was held.</summary>
    private static List<double> Ride(DirectoryInfo folder, string clock, int ride, ThreadWork work)
    {
        var data = folder.CreateSubdirectory($"data-{ride}");
        string log = Path.Combine(folder.FullName, $"presents-{ride}.txt");
        using var server = Start(
            "Xvfb",
            display: null,
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-nolisten",
            "tcp"
        );
        try
        {
            string display = $":{server.StandardOutput.ReadLine()}";
            string program = Environment.GetEnvironmentVariable("ZORVEX_PROGRAM") ?? typeof(GameHost).Assembly.Location;
            using var game = Start(
                "dotnet",
                display,
                program,
                "--data-dir",
                data.FullName,
                "--size",
                $"{Width}x{Height}"
            );
            try
            {
                WaitUntilReady(game, data);
                Key(display, "keydown");
                Thread.Sleep(RunUp);
                long from = Now();
                var (gameBefore, serverBefore) = (ThreadTimes.Of(game.Id), ThreadTimes.Of(server.Id));
                Thread.Sleep(Measured);
                long to = Now();
                work.Add(game.Id, gameBefore, ThreadTimes.Of(game.Id), serverBefore, ThreadTimes.Of(server.Id));
                Key(display, "keyup");
                return
                [
                    .. File.ReadLines(log)
                        .Select(line => long.Parse(line, CultureInfo.InvariantCulture))
                        .Where(time => time >= from && time <= to)
                        .Select(time => time / 1e9),
                ];
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }

        Process Start(string name, string? display, params string[] arguments)
        {
            var start = new ProcessStartInfo(name, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment.Remove("SDL_VIDEO_DRIVER");
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            if (display is not null)
            {
                start.Environment["DISPLAY"] = display;
                if (name == "dotnet")
                    (start.Environment["LD_PRELOAD"], start.Environment["ZORVEX_PRESENT_LOG"]) = (clock, log);
            }
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            return process;
        }
    }

    private static void WaitUntilReady(Process game, DirectoryInfo data)
    {
        var watch = Stopwatch.StartNew();
        while (!ProgramBenchmark.IsReady(data))
            if (game.WaitForExit(milliseconds: 20) || watch.Elapsed > Patience)
                throw new InvalidOperationException("The game did not come up.");
    }

    /// <summary>Presses or lets go of the gas. Without a window manager, keys go to the window under the pointer.</summary>
    private static void Key(string display, string action)
    {
        var start = new ProcessStartInfo("xdotool", ["mousemove", $"{Width / 2}", $"{Height / 2}", action, "w"]);
        start.Environment["DISPLAY"] = display;
        using var xdotool = Process.Start(start)!;
        xdotool.WaitForExit();
    }

    /// <summary>In nanoseconds of the monotonic clock, which on Linux the stopwatch reads too.</summary>
    private static long Now() => (long)(Stopwatch.GetTimestamp() * (1e9 / Stopwatch.Frequency));

    /// <summary>
    /// The processor time that the ride cost each kind of thread, read from the kernel's accounts. Other programs on
    /// the machine change these figures far less than they change the frame rate, so they compare from run to run.
    /// </summary>
    private sealed class ThreadWork
    {
        /// <summary>The game's own thread: input, the game's update and the collection of the draws.</summary>
        public double Game { get; private set; }

        /// <summary>Mesa's thread that carries out the OpenGL calls: vertices, state, and the sorting into tiles.</summary>
        public double Driver { get; private set; }

        /// <summary>The software renderer's threads that fill the tiles, together.</summary>
        public double Raster { get; private set; }

        /// <summary>Everything else in the game's process: sound, the compiler, the garbage collector.</summary>
        public double Other { get; private set; }

        /// <summary>The X server, which copies each frame onto its screen.</summary>
        public double Server { get; private set; }

        public void Add(
            int game,
            ThreadTimes gameBefore,
            ThreadTimes gameAfter,
            ThreadTimes serverBefore,
            ThreadTimes serverAfter
        )
        {
            Game += Seconds(gameAfter, gameBefore, (id, _) => id == game);
            Driver += Seconds(gameAfter, gameBefore, (id, name) => id != game && IsDriver(name));
            Raster += Seconds(gameAfter, gameBefore, (id, name) => id != game && IsRaster(name));
            Other += Seconds(gameAfter, gameBefore, (id, name) => id != game && !IsDriver(name) && !IsRaster(name));
            Server += Seconds(serverAfter, serverBefore, (_, _) => true);
        }

        private static double Seconds(ThreadTimes after, ThreadTimes before, Func<int, string, bool> chosen) =>
            after.MillisecondsSince(before, chosen) / 1000;

        private static bool IsDriver(string name) => name.Contains(":gl", StringComparison.Ordinal);

        private static bool IsRaster(string name) => name.StartsWith("llvmpipe", StringComparison.Ordinal);
    }
}
