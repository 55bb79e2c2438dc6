node Green off at 0 0.8 tint #56e832
include Hero/Fumes
node Purple off at 0 0.8 tint #d23cf0
include Hero/Fumes
