namespace Tromboll.Game.Services.Input;

public sealed partial class PlayerInputActions
{
    // The camera looks back at the team, so "Move" is mirrored: the controls on the player's right are its part "left".
    // Its keyboard composites are rolling, so that going from one key to the next without a gap loses no beat.
    private const string Json = """
        {"name": "PlayerInputActions", "maps": [
          {"name": "Player", "actions": [
            {"name": "Move", "type": "PassThrough"},
            {"name": "Use special", "type": "Button"},
            {"name": "Change character", "type": "Button"},
            {"name": "Toggle Pause", "type": "Button"},
            {"name": "RightPhoto", "type": "Button"},
            {"name": "LeftPhoto", "type": "Button"}
          ], "bindings": [
            {"action": "Move", "name": "WASD", "path": "2DVector", "rolling": true, "parts": [
              {"name": "down", "path": "<Keyboard>/s"}, {"name": "left", "path": "<Keyboard>/d"},
              {"name": "right", "path": "<Keyboard>/a"}]},
            {"action": "Move", "name": "D-Pad", "path": "2DVector", "parts": [
              {"name": "down", "path": "<Gamepad>/dpad/down"}, {"name": "left", "path": "<Gamepad>/dpad/right"},
              {"name": "right", "path": "<Gamepad>/dpad/left"}]},
            {"action": "Move", "name": "Gamepad Stick", "path": "2DVector", "parts": [
              {"name": "down", "path": "<Gamepad>/leftStick/down"}, {"name": "down", "path": "<Gamepad>/rightStick/down"},
              {"name": "left", "path": "<Gamepad>/leftStick/right"}, {"name": "left", "path": "<Gamepad>/rightStick/right"},
              {"name": "right", "path": "<Gamepad>/leftStick/left"}, {"name": "right", "path": "<Gamepad>/rightStick/left"}]},
            {"action": "Move", "name": "Arrow keys", "path": "2DVector", "rolling": true, "parts": [
              {"name": "down", "path": "<Keyboard>/downArrow"}, {"name": "left", "path": "<Keyboard>/rightArrow"},
              {"name": "right", "path": "<Keyboard>/leftArrow"}]},
            {"action": "Move", "name": "GamepadButtons", "path": "2DVector", "parts": [
              {"name": "down", "path": "<Gamepad>/buttonSouth"}, {"name": "left", "path": "<Gamepad>/buttonEast"},
              {"name": "right", "path": "<Gamepad>/buttonWest"}]},
            {"action": "Use special", "path": "<Keyboard>/e"},
            {"action": "Use special", "path": "<Gamepad>/leftShoulder"},
            {"action": "Use special", "path": "<Keyboard>/space"},
            {"action": "Change character", "path": "<Keyboard>/q"},
            {"action": "Change character", "path": "<Gamepad>/rightShoulder"},
            {"action": "Change character", "path": "<Keyboard>/leftCtrl"},
            {"action": "Toggle Pause", "path": "<Keyboard>/escape"},
            {"action": "Toggle Pause", "path": "<Gamepad>/start"},
            {"action": "RightPhoto", "path": "<Gamepad>/rightShoulder"},
            {"action": "RightPhoto", "path": "<Keyboard>/d"},
            {"action": "RightPhoto", "path": "<Keyboard>/rightArrow"},
            {"action": "RightPhoto", "path": "<Keyboard>/e"},
            {"action": "LeftPhoto", "path": "<Gamepad>/leftShoulder"},
            {"action": "LeftPhoto", "path": "<Keyboard>/a"},
            {"action": "LeftPhoto", "path": "<Keyboard>/leftArrow"},
            {"action": "LeftPhoto", "path": "<Keyboard>/q"}
          ]},
          {"name": "UI", "actions": [
            {"name": "Navigate", "type": "PassThrough"},
            {"name": "Submit", "type": "Button"},
            {"name": "SubmitPressAndHold", "type": "Button", "interactions": "Hold(duration=1)"},
            {"name": "Cancel", "type": "Button"},
            {"name": "Point", "type": "PassThrough"},
            {"name": "Click", "type": "PassThrough"},
            {"name": "ScrollWheel", "type": "PassThrough"},
            {"name": "MiddleClick", "type": "PassThrough"},
            {"name": "RightClick", "type": "PassThrough"},
            {"name": "TrackedDevicePosition", "type": "PassThrough"},
            {"name": "TrackedDeviceOrientation", "type": "PassThrough"},
            {"name": "ShoulderNavigation", "type": "PassThrough"},
            {"name": "SecondaryAction", "type": "Button"},
            {"name": "TerciaryAction", "type": "Button"},
            {"name": "StartAction", "type": "Button"},
            {"name": "PrimaryTouch", "type": "PassThrough"}
          ], "bindings": [
            {"action": "Navigate", "name": "Gamepad", "path": "2DVector", "parts": [
              {"name": "up", "path": "<Gamepad>/leftStick/up"}, {"name": "up", "path": "<Gamepad>/rightStick/up"},
              {"name": "down", "path": "<Gamepad>/leftStick/down"}, {"name": "down", "path": "<Gamepad>/rightStick/down"},
              {"name": "left", "path": "<Gamepad>/leftStick/left"}, {"name": "left", "path": "<Gamepad>/rightStick/left"},
              {"name": "right", "path": "<Gamepad>/leftStick/right"}, {"name": "right", "path": "<Gamepad>/rightStick/right"}]},
            {"action": "Navigate", "path": "<Gamepad>/dpad"},
            {"action": "Navigate", "name": "Joystick", "path": "2DVector", "parts": [
              {"name": "up", "path": "<Joystick>/stick/up"}, {"name": "down", "path": "<Joystick>/stick/down"},
              {"name": "left", "path": "<Joystick>/stick/left"}, {"name": "right", "path": "<Joystick>/stick/right"}]},
            {"action": "Navigate", "name": "Keyboard", "path": "2DVector", "parts": [
              {"name": "up", "path": "<Keyboard>/w"}, {"name": "up", "path": "<Keyboard>/upArrow"},
              {"name": "down", "path": "<Keyboard>/s"}, {"name": "down", "path": "<Keyboard>/downArrow"},
              {"name": "left", "path": "<Keyboard>/a"}, {"name": "left", "path": "<Keyboard>/leftArrow"},
              {"name": "right", "path": "<Keyboard>/d"}, {"name": "right", "path": "<Keyboard>/rightArrow"}]},
            {"action": "Submit", "path": "*/{Submit}"},
            {"action": "SubmitPressAndHold", "path": "*/{Submit}"},
            {"action": "Cancel", "path": "*/{Cancel}"},
            {"action": "Point", "path": "<Mouse>/position"},
            {"action": "Point", "path": "<Pen>/position"},
            {"action": "Point", "path": "<Touchscreen>/touch*/position"},
            {"action": "Click", "path": "<Mouse>/leftButton"},
            {"action": "Click", "path": "<Pen>/tip"},
            {"action": "Click", "path": "<Touchscreen>/touch*/press"},
            {"action": "Click", "path": "<XRController>/trigger"},
            {"action": "ScrollWheel", "path": "<Mouse>/scroll"},
            {"action": "MiddleClick", "path": "<Mouse>/middleButton"},
            {"action": "RightClick", "path": "<Mouse>/rightButton"},
            {"action": "TrackedDevicePosition", "path": "<XRController>/devicePosition"},
            {"action": "TrackedDeviceOrientation", "path": "<XRController>/deviceRotation"},
            {"action": "ShoulderNavigation", "name": "1D Axis", "path": "1DAxis", "parts": [
              {"name": "negative", "path": "<Gamepad>/leftShoulder"}, {"name": "positive", "path": "<Gamepad>/rightShoulder"}]},
            {"action": "ShoulderNavigation", "name": "Keyboard", "path": "1DAxis", "rolling": true, "parts": [
              {"name": "negative", "path": "<Keyboard>/q"}, {"name": "positive", "path": "<Keyboard>/e"}]},
            {"action": "SecondaryAction", "path": "<Gamepad>/buttonWest"},
            {"action": "SecondaryAction", "path": "<Keyboard>/f"},
            {"action": "TerciaryAction", "path": "<Gamepad>/buttonNorth"},
            {"action": "TerciaryAction", "path": "<Keyboard>/r"},
            {"action": "StartAction", "path": "<Gamepad>/start"},
            {"action": "StartAction", "path": "<Keyboard>/tab"},
            {"action": "PrimaryTouch", "path": "<Touchscreen>/primaryTouch/position"},
            {"action": "PrimaryTouch", "path": "<Mouse>/pressPosition"}
          ]}
        ], "controlSchemes": [
          {"name": "Keyboard&Mouse", "devices": ["<Keyboard>", "<Mouse>"]},
          {"name": "Gamepad", "devices": ["<Gamepad>"]},
          {"name": "Touch", "devices": ["<Touchscreen>"]},
          {"name": "Joystick", "devices": ["<Joystick>"]},
          {"name": "XR", "devices": ["<XRController>"]}
        ]}
        """;
}
