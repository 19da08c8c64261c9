using Tombfoolery.Desktop;
using Tombfoolery.GamepadHost;

// SDL's virtual devices are seen only in the process that makes them, so the game runs here, unchanged, beside the pad.
var pad = new Thread(() => new PadCommands(new VirtualPad(), Console.In, Console.Out).Follow()) { IsBackground = true, Name = "Gamepad" };
pad.Start();
return (int)typeof(ContentFolder).Assembly.EntryPoint!.Invoke(null, [args])!;
