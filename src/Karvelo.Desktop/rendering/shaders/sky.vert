#include "frame.glsl"

layout(location = 0) in vec2 aCorner;

uniform mat4 uModel;    // from a place in the picture to its direction in the world
uniform vec4 uWeather;  // cloud cover, stars

out vec3 vDirection;
flat out vec4 vTowardSun;
flat out vec4 vHorizon;  // w: one over the fog's distance
flat out vec4 vSunGlow;  // w: stars

void main() {
    vDirection = mat3(uModel) * vec3(aCorner, 1.0);
    vTowardSun = towardSun;
    vHorizon = vec4(horizon.rgb, eye.w);
    vSunGlow = vec4(sunGlow.rgb, uWeather.y);
    gl_Position = vec4(aCorner, 1.0, 1.0);
}
